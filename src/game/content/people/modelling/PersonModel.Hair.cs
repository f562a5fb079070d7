/*
 * Builds a person's hair to suit the hat. AddHair lays a close shell over the scalp, then adds the
 * pieces of the chosen style. Build calls it inside a transform centred on the head and stretched
 * to its radii, so lengths here are in head radii, with 1 at the skin; yaw 0 is the face and 180
 * the back. Locks, curls, sideburns, bob and bun set no paint of their own and rely on the hair
 * colour given to the shell, so the shell must come first.
 */
namespace Quelbrook.Tarnwick.Content;

internal sealed partial class PersonModel
{
    private bool IsCrownCovered => outfit.Hat is HatStyle.Cap or HatStyle.SunHat or HatStyle.HardHat;

    private void AddHair()
    {
        // The swim cap's own shell has the same 1.08 radius as the hair, so the two would
        // coincide.
        if (outfit.Hat == HatStyle.SwimCap)
            return;
        if (look.HairStyle == HairStyle.Balding)
        {
            // The arc starts at 72.5 and spans 215 degrees, so its middle is 72.5 + 107.5 = 180,
            // the back of the head, and 145 degrees stay open round the face.
            Shell(look.Hair, 1.09f, -14, 26, tilt: 20, arc: 215, startYaw: 72.5f);
            return;
        }

        Shell(look.Hair, 1.08f, -2, 90, tilt: 36);
        switch (look.HairStyle)
        {
            case HairStyle.Quiff:
                Lock(-8, 48, new(0.6f, 0.3f, 0.36f), roll: 14);
                Lock(34, 42, new(0.34f, 0.22f, 0.22f), roll: -24);
                AddSideburns();
                break;
            case HairStyle.Crop:
                AddSideburns();
                break;
            case HairStyle.Curls:
                AddCurls();
                break;
            case HairStyle.Bob:
                AddFringe();
                AddBob();
                break;
            case HairStyle.Ponytail:
                AddFringe();
                AddTail(180, 24, length: 0.72f);
                break;
            case HairStyle.Bunches:
                AddFringe();
                AddTail(112, 2, length: 0.5f);
                AddTail(-112, 2, length: 0.5f);
                break;
            case HairStyle.Bun:
                AddFringe();
                b.Sphere(new(0, 1.02f, -0.62f), 0.44f, 8);
                break;
        }
    }

    private void Lock(float yaw, float rise, Vector3 radii, float roll = 0)
    {
        using (OnHead(yaw, rise, 0.97f))
            b.Ellipsoid(default, radii, 8, new(0, 0, roll));
    }

    private void AddSideburns()
    {
        foreach (var side in Skeleton.Sides)
            using (OnHead(side * 75, 6, 0.98f))
                b.Dome(default, new(0.15f, 0.1f, 0.36f), 6, FacingOut);
    }

    private void AddFringe()
    {
        // The locks would stand out through these crowns, whose shells sit at 1.16 and 1.17. A
        // visor or goggles leave the fringe in place.
        if (IsCrownCovered)
            return;
        Lock(-24, 36, new(0.62f, 0.27f, 0.2f), roll: 24);
        Lock(42, 30, new(0.46f, 0.23f, 0.19f), roll: -42);
    }

    private void AddBob()
    {
        // Centred on the back like the balding ring: 75 + 210 / 2 = 180.
        b.Lathe(
            default,
            [new(0.4f, -0.7f), new(1, -0.76f), new(1.16f, -0.5f), new(1.15f, 0), new(0.96f, 0.46f)],
            8,
            210,
            75
        );
        foreach (var side in Skeleton.Sides)
            b.Ellipsoid(new(side * 0.93f, -0.14f, 0.24f), new(0.24f, 0.64f, 0.32f), 8);
    }

    private void AddCurls()
    {
        ReadOnlySpan<(float Yaw, float Rise)> curls =
        [
            (20, 46),
            (60, 32),
            (98, 24),
            (128, -8),
            (162, -18),
            (150, 26),
            (90, 66),
        ];
        foreach (var side in Skeleton.Sides)
        foreach (var (yaw, rise) in curls)
            using (OnHead(side * yaw, rise, 0.86f))
                b.Dome(default, new(0.48f, 0.5f, 0.48f), 8, FacingOut);
    }

    private void AddTail(float yaw, float rise, float length)
    {
        using (OnHead(yaw, rise, 1.1f))
        {
            b.Paint(outfit.Trim).Sphere(default, 0.19f, 6);
            // The tie changed the paint, so the hair colour is set again. With a length of 0.72
            // the centre hangs 0.45 below the tie, and the tail runs from 0.27 above it to 1.17
            // below, before it is pitched.
            b.Paint(look.Hair).Ellipsoid(new(0, -0.62f * length, 0.34f), new(0.3f, length, 0.29f), 8, new(-20, 0, 0));
        }
    }
}
