/*
 * Builds neck, torso and the clothes on it from one table of radius against height. AddTrunk
 * stacks coloured bands from crotch to collar, then adds skirt, apron and badge as layers lifted
 * off that surface. Band and Slice take their radii from trunkRadius, so clothes follow the
 * person's physique. The depth stretch and the blend of hips and chest set in AddTrunk apply to
 * all that follows the neck, so a method that binds otherwise must restore the blend.
 */
using static Quelbrook.Tarnwick.Content.Skeleton;

namespace Quelbrook.Tarnwick.Content;

// The trunk is one turned shape. Clothes are bands of it in their own colours, and slices lifted off it.
internal sealed partial class PersonModel
{
    private const int TrunkSides = 16;
    /// <summary>
    /// 360 / 16 = 22.5 degrees. Slices count in these units so that their edges fall on the trunk's
    /// own edges.
    /// </summary>
    private const float Facet = 360f / TrunkSides;
    private const float TrunkDepth = 0.82f;
    private const float Crotch = 0.69f;
    private const float Belt = 0.89f;
    private const float Armpit = 1.19f;
    private const float Collar = 1.31f;

    /// <summary>Radius and height, and how much of the waist's factor applies there.</summary>
    private static readonly (float Radius, float Y, float Waist)[] TrunkShape =
    [
        (0, Crotch, 0),
        (0.115f, 0.715f, 0),
        (0.178f, 0.79f, 0),
        (0.188f, Belt, 0.8f),
        (0.186f, 1.03f, 1),
        (0.184f, Armpit, 0.1f),
        (0.168f, 1.262f, 0),
        (0.07f, Collar, 0),
    ];

    private readonly Curve trunkRadius = RadiusByHeight(look.Physique);

    private void AddTrunk()
    {
        // The neck is made before the stretch, so it stays round, and it follows the chest alone.
        b.Bind(Chest).Paint(look.Skin).Lathe(default, [new(0.078f, 1.28f), new(0.066f, 1.38f)], 8);
        using var _ = b.Stretch(new(1, 1, TrunkDepth));
        b.Bind(Hips, Chest, ChestShare);
        Band(Crotch, Belt, outfit.BottomColor);
        AddTop();
        if (outfit.Bottom == BottomStyle.Skirt)
            AddSkirt();
        if (outfit.Apron is { } apron)
            AddApron(apron);
        // One facet, from -45 to -22.5 degrees, puts the badge to one side of the front.
        if (outfit.HasBadge)
            Slice(1.12f, 1.165f, Tones.Sun, -2, 1, lift: 0.014f);
    }

    private void AddTop()
    {
        switch (outfit.Top)
        {
            case TopStyle.Bare:
                Band(Belt, Collar, look.Skin);
                Band(Belt - 0.025f, Belt + 0.01f, outfit.Trim, lift: 0.006f);
                break;
            case TopStyle.Cropped:
                Band(Belt, 1.06f, look.Skin);
                Band(1.06f, Armpit, outfit.TopColor, lift: 0.004f);
                AddStraps();
                break;
            // With shorts a vest covers the shoulders; with other bottoms the next case gives it
            // straps over bare skin.
            case TopStyle.Vest when outfit.Bottom == BottomStyle.Shorts:
                AddShirtBody();
                Band(Armpit, Collar, outfit.TopColor);
                break;
            case TopStyle.Vest:
                AddShirtBody();
                AddStraps();
                break;
            default:
                AddShirtBody();
                Band(Armpit, Collar, outfit.TopColor);
                AddCollar();
                break;
        }
    }

    private void AddShirtBody()
    {
        // Five stripes are (1.19 - 0.89) / 5 = 0.06 high. The odd count puts the top's colour at
        // both ends, with trim at 0.95 to 1.01 and 1.07 to 1.13.
        var stripes = outfit.IsStriped ? 5 : 1;
        var height = (Armpit - Belt) / stripes;
        for (var i = 0; i < stripes; i++)
            Band(Belt + i * height, Belt + (i + 1) * height, i % 2 == 0 ? outfit.TopColor : outfit.Trim);
        // An overlapping hem hides the join at the belt. A skirt covers it with its own waistband.
        if (outfit.Bottom is BottomStyle.Shorts or BottomStyle.Trousers)
            Band(Belt - 0.04f, Belt + 0.005f, outfit.TopColor, lift: 0.007f);
    }

    private void AddStraps()
    {
        Band(Armpit, Collar, look.Skin);
        Band(Armpit - 0.012f, Armpit + 0.01f, outfit.Trim, lift: 0.007f);
        foreach (var side in Sides)
        {
            b.Paint(outfit.Trim);
            using var _ = b.At(new(side * 0.1f * look.Physique.Breadth, Armpit - 0.005f, 0));
            // Flattens each half ring so that its top comes to 1.185 + 0.165 * 0.72 = 1.304, just
            // under the collar, and widens the strap. Depth follows the breadth, as the trunk's
            // does.
            using var __ = b.Stretch(new(1.7f, 0.72f, look.Physique.Breadth));
            b.Torus(default, 0.165f, 0.012f, 6, 4, new(0, 0, 90), 180, 0);
        }
    }

    private void AddCollar()
    {
        b.Paint(outfit.Trim).Torus(new(0, Collar - 0.008f, 0.004f), 0.088f, 0.022f, 10, 4);
        if (outfit.Top != TopStyle.Polo)
            return;
        // The trunk's radius here sets the flaps' depth, so they rest on the chest of any build.
        var front = Radius(1.27f);
        foreach (var _ in b.MirrorX())
            b.Box(new(0.045f, 1.275f, front - 0.008f), new(0.07f, 0.065f, 0.016f), turn: new(-48, 12, 28));
    }

    private void AddSkirt()
    {
        var waist = Radius(Belt) + 0.008f;
        var hip = Radius(0.8f) + 0.04f;
        var hem = hip + 0.08f;
        Band(Belt - 0.012f, Belt + 0.025f, outfit.Trim, lift: 0.015f);
        foreach (var side in b.MirrorX())
        {
            // Each half swings with its thigh, except at the seams, which must stay together.
            b.Bind(
                Hips,
                Thigh(side),
                place => 0.62f * Timing.Rise(place.Y, 0.85f, 0.6f) * Timing.Rise(MathF.Abs(place.X), 0, 0.12f)
            );
            b.Paint(outfit.BottomColor)
                .Lathe(default, [new(hem - 0.01f, 0.61f), new(hip, 0.8f), new(waist, Belt)], TrunkSides / 2, 180);
            // Starting on the axis closes the skirt from beneath; the profile then turns up round
            // the hem to meet the outer cloth at 0.61.
            b.Paint(outfit.Trim)
                .Lathe(default, [new(0, 0.75f), new(hem, 0.575f), new(hem - 0.01f, 0.61f)], TrunkSides / 2, 180);
        }
        // The apron and badge come after the skirt and need the trunk's blend, not the last
        // thigh's.
        b.Bind(Hips, Chest, ChestShare);
    }

    /// <summary>
    /// Nil up to the belt and whole from 1.12, so the bend is spread over the waist.
    /// </summary>
    private static float ChestShare(Vector3 place) => Timing.Rise(place.Y, Belt, 1.12f);

    private void AddApron(Color color)
    {
        Slice(0.76f, 0.98f, color, -3, 6, lift: 0.014f);
        Slice(0.98f, Armpit, color, -2, 4, lift: 0.008f);
        Slice(0.83f, 0.91f, outfit.Trim, -1, 2, lift: 0.02f);
        // The tie covers facets 3 to 13 round the back, just where the front's six, -3 to 3, leave
        // off: 6 + 10 = 16.
        Slice(0.95f, 0.98f, color, 3, 10, lift: 0.008f);
        Slice(Armpit, 1.3f, color, -2, 4, lift: 0.006f);
    }

    private void Band(float from, float to, Color color, float lift = 0) => Slice(from, to, color, 0, TrunkSides, lift);

    /// <summary>Part of a band, in whole facets counted from the front, so that it lies parallel to the trunk.</summary>
    private void Slice(float from, float to, Color color, int firstFacet, int facets, float lift)
    {
        // Adds the table's heights strictly between the ends, so that an end lying on a row is not
        // doubled. From 0.89 to 1.06 gives 0.89, 1.03 and 1.06. The lower end must come first.
        float[] heights = [from, .. TrunkShape.Select(ring => ring.Y).Where(y => y > from && y < to), to];
        Vector2[] profile = [.. heights.Select(y => new Vector2(Radius(y) + lift, y))];
        b.Paint(color).Lathe(default, profile, facets, facets * Facet, firstFacet * Facet);
    }

    private float Radius(float y) => trunkRadius.Evaluate(y);

    /// <summary>
    /// The waist factor is blended in by each row's share. With a factor of 0.9, the belt's share
    /// of 0.8 gives 0.92 and the hips' share of 0 leaves 1.
    /// </summary>
    private static Curve RadiusByHeight(Physique build) =>
        new([
            .. TrunkShape.Select(ring =>
                (ring.Y, ring.Radius * build.Breadth * float.Lerp(1, build.Waist, ring.Waist))
            ),
        ]);
}
