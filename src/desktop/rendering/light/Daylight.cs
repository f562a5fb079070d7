/*
 * Blends light and sky colours from five fixed stages, ordered by the sun's height. At finds the
 * two stages round the given height and mixes every colour by the same share, so the colours
 * change together and without jumps. Lighting calls it with the height it derives from the
 * atmosphere.
 */
namespace Tarnwick.Desktop;

/// <summary>The colours of light and sky at one height of the sun. All are linear.</summary>
internal readonly record struct Daylight(
    Vector3 Direct,
    Vector3 SkyFill,
    Vector3 GroundFill,
    Vector3 Zenith,
    Vector3 Horizon,
    Vector3 SunHalo,
    Vector3 CloudLight,
    Vector3 CloudShade
)
{
    /// <summary>The height of the sun, in degrees, at which direct light has died and the moon takes over.</summary>
    public const float MoonTakesOver = -3;

    private static readonly Daylight Night = new(
        Direct: new(0.11f, 0.17f, 0.27f),
        SkyFill: new(0.10f, 0.18f, 0.42f),
        GroundFill: new(0.08f, 0.11f, 0.25f),
        Zenith: new(0.004f, 0.016f, 0.10f),
        Horizon: new(0.035f, 0.10f, 0.30f),
        SunHalo: Vector3.Zero,
        CloudLight: new(0.075f, 0.115f, 0.25f),
        CloudShade: new(0.03f, 0.055f, 0.16f)
    );

    /// <summary>
    /// Direct light is zero here because Lighting swaps the sun's direction for the moon's at this
    /// height, and any light left would make shadows jump.
    /// </summary>
    private static readonly Daylight Dusk = new(
        Direct: Vector3.Zero,
        SkyFill: new(0.27f, 0.26f, 0.45f),
        GroundFill: new(0.23f, 0.17f, 0.26f),
        Zenith: new(0.035f, 0.06f, 0.25f),
        Horizon: new(0.36f, 0.22f, 0.40f),
        SunHalo: new(0.62f, 0.15f, 0),
        CloudLight: new(0.5f, 0.26f, 0.38f),
        CloudShade: new(0.17f, 0.13f, 0.32f)
    );

    /// <summary>
    /// The halo's blue is below zero, so blends can be too: halfway to Dusk it is -0.05.
    /// </summary>
    private static readonly Daylight Sunset = new(
        Direct: new(1.05f, 0.52f, 0.14f),
        SkyFill: new(0.40f, 0.40f, 0.58f),
        GroundFill: new(0.64f, 0.46f, 0.41f),
        Zenith: new(0.10f, 0.20f, 0.55f),
        Horizon: new(0.85f, 0.48f, 0.38f),
        SunHalo: new(0.6f, 0.17f, -0.1f),
        CloudLight: new(1.05f, 0.62f, 0.45f),
        CloudShade: new(0.52f, 0.33f, 0.48f)
    );

    private static readonly Daylight Golden = new(
        Direct: new(0.78f, 0.60f, 0.27f),
        SkyFill: new(0.59f, 0.61f, 0.77f),
        GroundFill: new(0.80f, 0.72f, 0.62f),
        Zenith: new(0.11f, 0.35f, 0.85f),
        Horizon: new(0.72f, 0.76f, 0.80f),
        SunHalo: new(0.38f, 0.2f, 0),
        CloudLight: new(1.15f, 1, 0.85f),
        CloudShade: new(0.62f, 0.64f, 0.8f)
    );

    private static readonly Daylight Noon = new(
        Direct: new(0.57f, 0.49f, 0.28f),
        SkyFill: new(0.55f, 0.61f, 0.79f),
        GroundFill: new(0.94f, 0.88f, 0.77f),
        Zenith: new(0.07f, 0.40f, 0.98f),
        Horizon: new(0.55f, 0.80f, 1.02f),
        SunHalo: new(0.16f, 0.13f, 0.04f),
        CloudLight: new(1.25f, 1.25f, 1.25f),
        CloudShade: new(0.60f, 0.74f, 0.95f)
    );

    /// <summary>
    /// Heights must rise from row to row, for the search in At. The table must also stay below the
    /// five stages, since static fields are set in written order and it would otherwise copy zeros.
    /// </summary>
    private static readonly (float Height, Daylight Light)[] Stages =
    [
        (-10, Night),
        (MoonTakesOver, Dusk),
        (5, Sunset),
        (19, Golden),
        (34, Noon),
    ];

    /// <param name="sunHeight">Degrees above the horizon.</param>
    public static Daylight At(float sunHeight)
    {
        var next = 1;
        // Stopping at the last row keeps both neighbours inside the table, even for a sun above 34
        // degrees.
        while (next < Stages.Length - 1 && Stages[next].Height < sunHeight)
            next++;
        var (low, a) = Stages[next - 1];
        var (high, b) = Stages[next];
        // At 12 degrees the neighbours are Sunset at 5 and Golden at 19, so t is 7 / 14 = 0.5. The
        // clamp holds Night below -10 and Noon above 34, where t would leave the range from 0 to
        // 1.
        var t = Maths.Clamp01((sunHeight - low) / (high - low));
        return new Daylight(
            Vector3.Lerp(a.Direct, b.Direct, t),
            Vector3.Lerp(a.SkyFill, b.SkyFill, t),
            Vector3.Lerp(a.GroundFill, b.GroundFill, t),
            Vector3.Lerp(a.Zenith, b.Zenith, t),
            Vector3.Lerp(a.Horizon, b.Horizon, t),
            Vector3.Lerp(a.SunHalo, b.SunHalo, t),
            Vector3.Lerp(a.CloudLight, b.CloudLight, t),
            Vector3.Lerp(a.CloudShade, b.CloudShade, t)
        );
    }
}
