/*
 * Builds headwear in the same head-sized space as the hair, where 1 is the skin. AddHat picks
 * shells, brims and fittings by hat style, and does nothing for a style without a case. Radii
 * decide what covers what: hair lies at 1.08, so a shell over it must be larger, and a trim band
 * larger again. Painting carries over from one call to the next, so a brim or ridge takes its
 * colour from the shell before it.
 */
namespace Quelbrook.Tarnwick.Content;

internal sealed partial class PersonModel
{
    /// <summary>
    /// Shared by crown, band, brim and ridge, so that they stay parallel. Shell takes it as a
    /// positive tilt, while the builder's pitch needs it negated.
    /// </summary>
    private const float HatTilt = 14;

    private void AddHat()
    {
        switch (outfit.Hat)
        {
            case HatStyle.Cap:
                Shell(outfit.HatColor, 1.16f, 12, 90, HatTilt);
                AddPeak(outfit.Trim);
                break;
            case HatStyle.Visor:
                Shell(outfit.HatColor, 1.22f, 12, 30, HatTilt);
                AddPeak(outfit.TopColor);
                break;
            case HatStyle.SunHat:
                AddBrimmedHat(brim: 1.7f, droop: 0.14f);
                Shell(outfit.Trim, 1.2f, 14, 28, HatTilt);
                break;
            case HatStyle.HardHat:
                AddBrimmedHat(brim: 1.34f, droop: 0.03f);
                // A ridge over the crown: 130 degrees from 25 is centred on 90, and the tube
                // reaches 1.12 + 0.12 = 1.24, clear of the 1.17 shell.
                b.Torus(new(0, 0.02f, 0), 1.12f, 0.12f, 6, 4, new(-HatTilt, 0, 90), 130, 25);
                break;
            case HatStyle.SwimCap:
                AddSwimCap();
                break;
            case HatStyle.Goggles:
                AddGoggles();
                break;
        }
    }

    private void AddPeak(Color color)
    {
        using (OnHead(0, 27, 1.14f))
            b.Paint(color).Ellipsoid(default, new(0.76f, 0.06f, 0.66f), 10, new(35, 0, 0));
    }

    private void AddBrimmedHat(float brim, float droop)
    {
        // Height at which the brim meets the crown; droop lowers the rim from there. For the sun
        // hat the rim's faces lie at 0.28 - 0.14 - 0.04 = 0.10 and 0.16, while the inner ends stay
        // at 0.24 and 0.33.
        const float Seat = 0.28f;
        Shell(outfit.HatColor, 1.17f, 14, 90, HatTilt);
        using (b.At(default, pitch: -HatTilt))
            b.Lathe(
                default,
                [
                    new(0.9f, Seat - 0.04f),
                    new(brim, Seat - droop - 0.04f),
                    new(brim, Seat - droop + 0.02f),
                    new(1.05f, Seat + 0.05f),
                ],
                14
            );
    }

    private void AddSwimCap()
    {
        Shell(outfit.HatColor, 1.08f, -4, 90, tilt: 32);
        using var _ = OnHead(48, 36, 1.1f);
        b.Paint(Tones.White).Extrude(default, Contour.Star(6, 0.32f, 0.18f), 0.06f);
        b.Paint(Tones.Sun).Sphere(default, 0.11f, 6);
    }

    private void AddGoggles()
    {
        Shell(outfit.HatColor, 1.12f, 8, 16, tilt: 26);
        foreach (var side in Skeleton.Sides)
        {
            // Disposed at the end of each pass, so the second eyepiece is not placed relative to
            // the first.
            using var _ = OnHead(side * 19, 38, 1.08f);
            b.Paint(outfit.HatColor).Cylinder(default, new(0, 0, 0.13f), 0.25f, 8);
            // The lens sits on the outer end of the 0.13 cylinder, and its 0.19 radius leaves 0.06
            // of the 0.25 housing showing as a rim.
            b.Paint(Tones.Aqua).Dome(new(0, 0, 0.13f), new(0.19f, 0.06f, 0.19f), 8, FacingOut);
        }
    }
}
