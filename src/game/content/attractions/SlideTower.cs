namespace Quelbrook.Tarnwick.Content;

/// <summary>A slide's square tower, with a ladder up its south side, a railed deck and a striped roof.</summary>
/// <param name="Z">The middle of the deck.</param>
internal sealed record SlideTower(float Z, float Height, Color Frame, Color Roof)
{
    public const float HalfWidth = 0.72f;

    private const float Lean = 0.4f;
    private const float RungSpacing = 0.25f;
    private const float Headroom = 2.3f;

    /// <summary>How far from the rungs a climber's body hangs.</summary>
    private const float ArmsLength = 0.31f;

    /// <summary>How far below the deck a climber's last step up begins.</summary>
    public const float TopStep = 0.15f;

    /// <summary>How far in from the deck's edge a climber ends up standing, heels and all.</summary>
    public const float OnDeck = 0.2f;

    /// <summary>How far in from the ladder a climber steps over the top, near enough for any height of tower.</summary>
    public const float TopRun = ArmsLength + OnDeck;

    /// <summary>Where the ladder meets the ground.</summary>
    public float South => Z - HalfWidth - Lean;

    /// <summary>The south edge of what stands in the way, with the feet of the ladder and a little room.</summary>
    public float Back => South - 0.08f;

    /// <summary>Where a rider sits down.</summary>
    public Vector3 Seat => new(0, Height + 0.02f, Z + 0.45f);

    /// <summary>Up the rungs with the body an arm's length out, then a step up over the top and onto the deck.</summary>
    public SplinePath Climb =>
        field ??= SplinePath.Straight(
            new(0, 0, South - ArmsLength),
            new(0, Height - TopStep, South + Lean * (1 - TopStep / Height) - ArmsLength),
            new(0, Height, Z - HalfWidth + OnDeck)
        );

    public void Model(MeshBuilder b)
    {
        const float Leg = HalfWidth - 0.06f;
        using var origin = b.At(new(0, 0, Z));
        b.Paint(Paints.Timber).Box(new(0, Height - 0.07f, 0), new(2 * HalfWidth, 0.14f, 2 * HalfWidth), 0.03f);
        foreach (var side in b.Around(4))
        {
            b.Paint(Paints.Concrete).Box(new(Leg, 0.06f, Leg), new(0.26f, 0.12f, 0.26f), 0.03f);
            b.Paint(Frame).Cylinder(new(Leg, 0, Leg), new(Leg, Height + Headroom, Leg), 0.06f, sides: 8);
            Brace(b.Paint(Palette.White), Leg);
            if (side % 2 == 1)
                Railing(b, Leg);
        }
        Canopy(b);
        Ladder(b);
    }

    private void Brace(MeshBuilder b, float leg)
    {
        var storeys = MathF.Round(Height / 1.4f);
        var storey = (Height - 0.5f) / storeys;
        for (var i = 0; i < storeys; i++)
        {
            var (low, high) = (0.3f + i * storey, 0.3f + (i + 1) * storey);
            b.Beam(new(-leg, low, leg), new(leg, high, leg), 0.05f, 0.05f);
            b.Beam(new(leg, low, leg), new(-leg, high, leg), 0.04f, 0.05f);
            b.Beam(new(-leg, low, leg), new(leg, low, leg), 0.06f, 0.06f);
        }
    }

    private void Railing(MeshBuilder b, float leg)
    {
        b.Paint(Roof).Cylinder(new(-leg, Height + 0.95f, leg), new(leg, Height + 0.95f, leg), 0.04f, sides: 6);
        for (var bar = -2; bar <= 2; bar++)
            b.Paint(Palette.White).Box(new(bar * leg / 3, Height + 0.47f, leg), new(0.05f, 0.94f, 0.03f));
    }

    private void Canopy(MeshBuilder b)
    {
        const int Stripes = 12;
        const float Radius = 1.12f;
        var eaves = new Vector3(0, Height + Headroom - 0.05f, 0);
        b.TwoSided();
        foreach (var stripe in b.Around(Stripes))
            b.Paint(stripe % 2 == 0 ? Roof : Palette.White, glow: 0.25f)
                .Lathe(
                    eaves,
                    [new(Radius, -0.14f), new(Radius, 0), new(0.45f, 0.34f), new(0, 0.75f)],
                    1,
                    360f / Stripes
                );
        b.Paint(Palette.Sun)
            .Face(
                eaves + new Vector3(0, 1.25f, 0),
                eaves + new Vector3(0.5f, 1.1f, 0.1f),
                eaves + new Vector3(0, 0.95f, 0)
            );
        b.TwoSided(false)
            .Paint(Palette.White)
            .Cylinder(eaves + Vector3.UnitY * 0.7f, eaves + Vector3.UnitY * 1.28f, 0.02f, 5);
        b.Paint(Paints.Bulb, glow: 1).Sphere(eaves + Vector3.UnitY * 0.2f, 0.12f, 6);
    }

    private void Ladder(MeshBuilder b)
    {
        const float X = 0.34f;
        Vector3 At(float side, float height) => new(side, height, -HalfWidth - Lean * (1 - height / Height));
        foreach (var _ in b.MirrorX())
        {
            var top = At(X, Height + 0.95f);
            b.Paint(Roof).Capsule(At(X, 0), top, 0.04f, sides: 6);
            b.Capsule(top, new(HalfWidth - 0.06f, top.Y, 0.06f - HalfWidth), 0.04f, sides: 6);
        }
        for (var height = RungSpacing; height < Height - 0.1f; height += RungSpacing)
            b.Paint(Palette.White).Box(At(0, height), new(2 * X, 0.04f, 0.08f));
    }
}
