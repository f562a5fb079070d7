namespace Tarnwick.Desktop;

/// <summary>Where the light comes from at this time of day, and its colours.</summary>
internal readonly struct Lighting
{
    /// <summary>Lower light than this would stretch shadows across the whole scene.</summary>
    private const float LowestLight = 0.22f;

    private static readonly Vector3 ToMoon = Vector3.Normalize(new Vector3(0.5f, 0.46f, 0.7f));

    public Lighting(Atmosphere atmosphere)
    {
        // The clock swings the sun straight overhead from six to six. Leaning its arc to the south lights the fronts
        // that face the street, and lifting it lets the sun set just as the lamps come on.
        var overhead = -Vector3.Transform(Vector3.UnitZ, atmosphere.SunRotation);
        ToSun = Vector3.Normalize(overhead * new Vector3(1, 0.8f, 1) + new Vector3(0, 0.15f, -0.5f));
        var height = float.RadiansToDegrees(MathF.Asin(ToSun.Y));
        ToLight =
            height < Daylight.MoonTakesOver
                ? ToMoon
                : Vector3.Normalize(ToSun with { Y = MathF.Max(ToSun.Y, LowestLight) });
        Darkness = Maths.Clamp01((Daylight.MoonTakesOver - height) / 6);
        HasLamps = atmosphere.IsGlowOn || height < 0;

        var colors = Daylight.At(height);
        var fog = new Vector3(atmosphere.FogColor.R, atmosphere.FogColor.G, atmosphere.FogColor.B);
        Colors = colors with
        {
            Horizon = Vector3.Lerp(colors.Horizon, (fog * fog).Normalized() * colors.Horizon.Length(), 0.15f),
        };
    }

    public Vector3 ToSun { get; }

    /// <summary>Towards the sun by day and the moon by night.</summary>
    public Vector3 ToLight { get; }

    /// <summary>From 0 at dusk to 1 in full darkness.</summary>
    public float Darkness { get; }

    public bool HasLamps { get; }
    public Daylight Colors { get; }

    /// <summary>Particles have no surface to light, so they are tinted with this.</summary>
    public Color OnParticles
    {
        get
        {
            var light = Vector3.SquareRoot(
                Vector3.Min(Colors.SkyFill + Colors.Direct + new Vector3(0.15f), Vector3.One)
            );
            return new Color(light.X, light.Y, light.Z);
        }
    }
}
