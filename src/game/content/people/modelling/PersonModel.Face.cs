/*
 * Models the face onto the shared mesh builder b. AddFace lays down the head and any beard, then
 * stops at two plain eyes for the coarse mesh or goes on to nose, ears, cheeks, brows, eyes, mouth
 * and optional features. OnHead places each part by yaw and rise in degrees, and Shell makes
 * layers that wrap the head. Parts are bound to joints as they are drawn, so eyes and mouths go on
 * the joints that expressions swap and the rest goes on Head.
 */
using static Quelbrook.Tarnwick.Content.Skeleton;

namespace Quelbrook.Tarnwick.Content;

// Faces, hair and hats are modelled on a ball of radius 1, which is then stretched to the size of the head.
internal sealed partial class PersonModel
{
    private const float EyeYaw = 22;
    private const float EyeRise = -3;
    private const float MouthRise = -27;

    /// <summary>
    /// With the radii below, the crown is at 1.52 + 0.218 = 1.738 and the chin at 1.302.
    /// </summary>
    private static readonly Vector3 HeadCenter = new(0, 1.52f, 0.012f);
    private static readonly Vector3 HeadRadii = new(0.228f, 0.218f, 0.21f);
    /// <summary>
    /// Turns a shape's +Y to point out of the head, so in the sizes below x is the width, y the
    /// depth and z the height.
    /// </summary>
    private static readonly Vector3 FacingOut = new(90, 0, 0);
    private static readonly Color Ink = Color.Hex("#241A22");
    private static readonly Color Lips = Color.Hex("#7A2430");

    private void AddFace()
    {
        b.Bind(Head).Paint(look.Skin).Sphere(default, 1, 16);
        // Starting at -88 centres the 176 degrees on the face. The beard comes before the coarse
        // check, so it shows at a distance too.
        if (look.Features.HasFlag(Features.Beard))
            Shell(look.Hair, 1.08f, -50, -4, tilt: -35, arc: 176, startYaw: -88);
        if (b.IsCoarse)
        {
            AddDistantEyes();
            return;
        }

        using (OnHead(0, -13))
            b.Paint(Color.Lerp(look.Skin, Tones.Coral, 0.16f))
                .Dome(new(0, 0, -0.02f), new(0.125f, 0.15f, 0.105f), 8, FacingOut);
        foreach (var _ in b.MirrorX())
        {
            if (look.HairStyle != HairStyle.Bob)
                using (OnHead(88, -10))
                    b.Paint(look.Skin).Ellipsoid(default, new(0.13f, 0.2f, 0.16f), 6);
            using (OnHead(39, -20, 0.995f))
                b.Paint(Color.Lerp(look.Skin, Tones.Coral, 0.22f)).Disc(default, 0.115f, 8, FacingOut);
            using (OnHead(EyeYaw + 1, 14))
                b.Paint(Color.Lerp(look.Hair, Ink, 0.25f))
                    .Ellipsoid(default, new(0.15f, 0.04f, 0.035f), 6, new(0, 0, -8));
            AddEye();
        }
        AddMouth();
        AddFeatures();
    }

    private void AddDistantEyes()
    {
        // These stay on Head instead of OpenEyes, so a distant face does not change with its
        // expression.
        foreach (var _ in b.MirrorX())
            using (OnHead(EyeYaw, EyeRise))
                b.Paint(Ink).Disc(default, 0.13f, 8, FacingOut);
    }

    private void AddEye()
    {
        using var _ = OnHead(EyeYaw, EyeRise, 0.98f);
        b.Bind(OpenEyes).Paint(Tones.White).Dome(default, new(0.145f, 0.04f, 0.17f), 10, FacingOut);
        b.Paint(Ink).Dome(new(-0.018f, 0, 0.024f), new(0.11f, 0.035f, 0.14f), 10, FacingOut);
        b.Paint(Tones.White).Disc(new(0.012f, 0.05f, 0.06f), 0.032f, 6, FacingOut);
        // Drawn while OpenEyes is bound, so the lashes vanish with the open eye.
        if (look.Features.HasFlag(Features.Lashes))
            b.Paint(Ink).Torus(new(0.005f, 0.01f, 0.012f), 0.16f, 0.024f, 4, 3, FacingOut, 125, 90);
        b.Bind(ShutEyes).Paint(Ink).Torus(new(0, 0.07f, 0.015f), 0.14f, 0.026f, 4, 3, FacingOut, 130, -65);
    }

    private void AddMouth()
    {
        using var _ = OnHead(0, MouthRise, 0.995f);
        b.Bind(Smile).Paint(Lips).Torus(new(0, 0.2f, 0), 0.26f, 0.028f, 6, 3, FacingOut, 104, -52);
        b.Bind(OpenMouth).Dome(new(0, -0.06f, -0.015f), new(0.16f, 0.04f, 0.15f), 8, FacingOut);
        b.Paint(Tones.Pink).Disc(new(0, -0.12f, 0.025f), 0.06f, 6, FacingOut);
    }

    private void AddFeatures()
    {
        var features = look.Features;
        // Features must stay put while expressions swap, so they go back on Head after the mouth's
        // joints.
        b.Bind(Head);
        foreach (var _ in b.MirrorX())
        {
            // The mask is true for either flag, so a beard brings a moustache with it; HasFlag on
            // the pair would demand both.
            if ((features & (Features.Moustache | Features.Beard)) != 0)
                using (OnHead(11, -21))
                    b.Paint(look.Hair).Ellipsoid(default, new(0.23f, 0.08f, 0.1f), 6, new(0, 0, -14));
            if (features.HasFlag(Features.Earrings))
                using (OnHead(86, -23, 1.06f))
                    b.Paint(Tones.Sun).Sphere(default, 0.075f, 5);
            if (features.HasFlag(Features.Freckles))
                AddFreckles();
            if (features.HasFlag(Features.Glasses))
                AddLens();
        }
    }

    private void AddFreckles()
    {
        b.Paint(Color.Lerp(look.Skin, Tones.Leather, 0.6f));
        foreach (var (yaw, rise) in (ReadOnlySpan<(float, float)>)[(27, -17), (34, -15), (32, -21)])
            using (OnHead(yaw, rise, 1.012f))
                b.Disc(default, 0.02f, 4, FacingOut);
    }

    private void AddLens()
    {
        // The centre repeats the eye's x and y, about 0.37 and -0.05 for yaw 22 and rise -3, a
        // little further forward. Move the lens if EyeYaw or EyeRise changes.
        b.Paint(Tones.Navy).Torus(new(0.37f, -0.05f, 1.01f), 0.26f, 0.03f, 10, 3, new(90, 12, 0));
        // Half of the bridge, from the middle to the rim; the mirrored side completes it.
        b.Beam(new(0, 0, 1.06f), new(0.12f, 0, 1.06f), 0.04f, 0.04f);
        b.Beam(new(0.62f, 0, 0.95f), new(1.01f, 0.03f, 0.2f), 0.04f, 0.04f);
    }

    /// <summary>Puts the pen on the head, with +Z pointing out of it.</summary>
    private MeshBuilder.Scope OnHead(float yaw, float rise, float radius = 1) =>
        b.At(Vector3.Transform(new Vector3(0, 0, radius), Rotation.Euler(-rise, yaw, 0)), yaw, -rise);

    /// <summary>A layer over the head between two latitudes, with its edges turned in. It tilts back from the brow.
    /// The pen keeps its colour.</summary>
    private void Shell(Color color, float radius, float from, float to, float tilt, float arc = 360, float startYaw = 0)
    {
        // One step for each 24 degrees, rounded up: the beard's -50 to -4 spans 46 and gets two.
        // The first and last points are repeated at 0.85 to turn the edges in.
        var outside = Contour.Arc(default, radius, from, to, (int)MathF.Ceiling((to - from) / 24));
        b.Paint(color);
        using (b.At(default, pitch: -tilt))
            b.Lathe(default, [outside[0] * 0.85f, .. outside, outside[^1] * 0.85f], (int)(arc / 25), arc, startYaw);
    }
}
