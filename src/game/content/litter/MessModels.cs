/*
 * Models the small meshes that litter shows, in one array for each kind. Bit runs a drawing method
 * on a fresh MeshBuilder and wraps the result in a template. The drawing methods work round the
 * origin with the ground at Y = 0, and share Blot for stains and Leaf for foliage. The builder
 * keeps its paint from one shape to the next, so the order of Paint and shape calls decides the
 * colours.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The bits that litter is made of. They are larger than life, to be seen from across the lawn.</summary>
internal static class MessModels
{
    public static readonly Template[] Rubbish =
    [
        Bit("Dirt", b => Blot(b, Tones.Slate.Lighter(0.3f), 0.22f)),
        Bit("Paper cup", PaperCup),
        Bit("Crumpled paper", b => Crumple(b, Tones.Leaf)),
        Bit("Sweet wrapper", b => SweetWrapper(b, Tones.Violet)),
        Bit("Grime", b => Blot(b, Tones.Slate.Lighter(0.15f), 0.15f)),
        Bit("Can", Can),
        Bit("Ticket stub", TicketStub),
        Bit("Crumpled paper", b => Crumple(b, Palette.Sun)),
    ];

    public static readonly Template[] Leaves =
    [
        Bit("Leaves", b => LeafDrift(b, Tones.Orange, Tones.Cherry)),
        Bit("Leaves", b => LeafDrift(b, Tones.Ginger, Palette.Sun)),
        Bit("Twig", Twig),
        Bit("Leaves", b => LeafDrift(b, Tones.Cherry, Tones.Leather)),
    ];

    /// <summary>As many as a patch has, so that there is one cornet and it goes last.</summary>
    public static readonly Template[] IceCream = MeltedIceCream();

    private static Template[] MeltedIceCream()
    {
        // Two templates fill nine places, so only two melted meshes are built. Three rounds of
        // strawberry, chocolate, strawberry and then the cornet make ten entries.
        var strawberry = Bit("Melted ice cream", b => Melt(b, Tones.Pink.Darker(0.08f), 0.24f));
        var chocolate = Bit("Melted ice cream", b => Melt(b, Tones.Leather, 0.15f));
        Template[] three = [strawberry, chocolate, strawberry];
        return [.. three, .. three, .. three, Bit("Dropped cornet", Cornet)];
    }

    private static Template Bit(string name, Action<MeshBuilder> model)
    {
        // Drawing happens here, outside the factory, so it is done once and the objects made from
        // the template share the mesh.
        var b = new MeshBuilder();
        model(b);
        var mesh = b.Build();
        return new Template(name, () => new SceneObject(name).With(new MeshRenderer(mesh)));
    }

    /// <summary>Domed, so that two that overlap never flicker.</summary>
    private static void Blot(MeshBuilder b, Color color, float radius)
    {
        // Only the spread follows the radius; the heights are fixed, so a big blot is as flat as a
        // small one. At a radius of 0.22 the second dome is 0.11 wide and overlaps the first,
        // while the third, of 0.044, lies just clear as a stray drop.
        b.Paint(color).Dome(default, new(radius, 0.014f, radius * 0.75f), 12);
        b.Dome(new(radius * 0.5f, 0, radius * 0.6f), new(radius * 0.5f, 0.012f, radius * 0.5f), 8);
        b.Dome(new(-radius * 1.2f, 0, -radius * 0.5f), new(radius * 0.2f, 0.01f, radius * 0.2f), 6);
    }

    private static void Melt(MeshBuilder b, Color color, float radius)
    {
        // The sprinkles go a third of a turn apart and ever further out: at a radius of 0.24 they
        // lie 0.048, 0.096 and 0.144 from the middle. The + 1 keeps the first one off the centre.
        Blot(b, color, radius);
        foreach (var sprinkle in b.Around(3))
            b.Paint(Paints.Festive(sprinkle + 1))
                .Box(new(0.02f, 0.018f, radius * 0.2f * (sprinkle + 1)), new(0.04f, 0.012f, 0.012f));
    }

    private static void Cornet(MeshBuilder b)
    {
        // The cornet is upside down: its mouth is low and its tip leans up to 0.38. The scoop is
        // 0.14 high and still about 0.098 wide at the mouth's height of 0.1, so it hides the open
        // end of the cone.
        var (mouth, tip) = (new Vector3(0, 0.1f, 0), new Vector3(0.1f, 0.38f, 0));
        Blot(b, Tones.Pink.Darker(0.08f), 0.22f);
        b.Paint(Tones.Pink.Lighter(0.25f)).Dome(default, new(0.14f, 0.14f, 0.14f));
        b.Paint(Paints.Timber).Cone(mouth, tip, 0.085f, sides: 8);
        b.Paint(Paints.Bark).Cone(mouth, Vector3.Lerp(mouth, tip, 0.16f), 0.095f, 0.084f, 8);
    }

    private static void PaperCup(MeshBuilder b)
    {
        // The cup lies on its side. Each end is about as high as its own radius, so the wall rests
        // on the ground. The white band is 0.002 wider than the cup all along: at 0.35 of the way
        // the cup measures 0.055 and the band 0.057.
        var (foot, rim) = (new Vector3(-0.1f, 0.048f, 0), new Vector3(0.1f, 0.07f, 0));
        b.Paint(Palette.Coral).Cone(foot, rim, 0.048f, 0.068f, 8);
        b.Paint(Palette.White).Cone(Vector3.Lerp(foot, rim, 0.35f), Vector3.Lerp(foot, rim, 0.6f), 0.057f, 0.062f, 8);
        b.Cylinder(rim, rim + new Vector3(0.015f, 0.002f, 0), 0.074f, 8);
        b.Paint(Palette.Water).Cylinder(rim, new(0.23f, 0.1f, 0.03f), 0.009f, 5);
    }

    private static void Can(MeshBuilder b)
    {
        // The silver core is longer but thinner than the blue body, so it shows only at the ends.
        // The stripe is 0.002 wider than the body, which keeps their surfaces apart.
        b.Paint(Tones.Silver).Cylinder(new(-0.095f, 0.05f, 0), new(0.095f, 0.05f, 0), 0.043f, 8);
        b.Paint(Palette.DeepWater).Cylinder(new(-0.08f, 0.05f, 0), new(0.08f, 0.05f, 0), 0.05f, 8);
        b.Paint(Palette.Sun).Cylinder(new(-0.02f, 0.05f, 0), new(0.02f, 0.05f, 0), 0.052f, 8);
    }

    private static void Crumple(MeshBuilder b, Color color)
    {
        b.Flat().Paint(color).Ellipsoid(new(0, 0.055f, 0), new(0.08f, 0.06f, 0.07f), 5, new(20, 0, 30));
        b.Paint(color.Darker(0.1f)).Ellipsoid(new(0.04f, 0.045f, 0.03f), new(0.07f, 0.045f, 0.05f), 4, new(50, 40, 0));
    }

    private static void SweetWrapper(MeshBuilder b, Color color)
    {
        b.Flat().Paint(color).Ellipsoid(new(0, 0.035f, 0), new(0.08f, 0.035f, 0.05f), 6);
        // The wide end is given first, so each twist flares outwards, and its point is buried in
        // the sweet, which reaches to 0.08.
        foreach (var _ in b.MirrorX())
            b.Paint(color.Lighter(0.4f)).Cone(new(0.14f, 0.045f, 0), new(0.05f, 0.035f, 0), 0.045f, sides: 4);
    }

    private static void TicketStub(MeshBuilder b)
    {
        // Holds until the method returns, so the card and its white panel tilt together. The panel
        // lies 0.002 above the card's top face.
        using var _ = b.At(new(0, 0.028f, 0), roll: 8);
        b.Paint(Tones.Cherry).Box(default, new(0.22f, 0.004f, 0.11f));
        b.Paint(Palette.White).Floor(new(0.025f, 0.004f, 0), new(0.12f, 0.06f));
    }

    private static void LeafDrift(MeshBuilder b, Color color, Color other)
    {
        b.Paint(Tones.Chestnut).Dome(default, new(0.15f, 0.03f, 0.12f), 7);
        foreach (var leaf in b.Around(4))
        {
            // On top of the even spacing each leaf turns 17 degrees more and lies 0.012 higher
            // than the last, so that they don't share a plane. Odd leaves also pitch by -22
            // degrees and take the other colour.
            using (b.At(new(0.02f, 0.03f + 0.012f * leaf, 0), yaw: 17 * leaf, pitch: leaf % 2 * -22))
                Leaf(b, leaf % 2 == 0 ? color : other);
        }
    }

    private static void Twig(MeshBuilder b)
    {
        // The three stems meet here. The branches start no thicker than the 0.015 at which the
        // main stem ends, and the leaf sits at the tip of the second branch.
        var fork = new Vector3(0.02f, 0.07f, 0);
        b.Paint(Tones.Chestnut).Cone(new(0, 0.02f, -0.24f), fork, 0.02f, 0.015f, 5);
        b.Cone(fork, new(-0.06f, 0.14f, 0.2f), 0.015f, 0.008f, 5)
            .Cone(fork, new(0.14f, 0.04f, 0.12f), 0.012f, 0.007f, 5);
        using (b.At(new(0.14f, 0.04f, 0.12f), yaw: 50, scale: 0.8f))
            Leaf(b, Palette.Sun);
    }

    /// <summary>Folded along its rib, which runs along +Z.</summary>
    private static void Leaf(MeshBuilder b, Color color)
    {
        // The blade is a single sheet without thickness, so it needs both sides drawn to be seen
        // from below. The outer corners are higher than the rib, and the darker half makes the
        // fold show.
        b.TwoSided();
        foreach (var side in b.MirrorX())
            b.Paint(side > 0 ? color : color.Darker(0.14f))
                .Face(default, new(0, 0, 0.25f), new(0.06f, 0.025f, 0.16f), new(0.07f, 0.029f, 0.07f));
    }
}
