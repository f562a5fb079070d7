/*
 * Builds a beach hut with a shelf on each of its three boards. Boards gives the height of each,
 * and Build and BuildModel both use it, so goods, tags and planking stay together. The shared mesh
 * is made on first use, from striped walls, then the boards, then a gable that closes the front
 * under the roof.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A little beach hut with three shelves in its open front.</summary>
public static class GiftStandModel
{
    private const float HalfWidth = 0.54f;
    private const float Back = -0.1f;
    private const float Eaves = 1.84f;
    private const float Ridge = 2.3f;
    /// <summary>
    /// Odd, so that both outer planks are pink.
    /// </summary>
    private const int Planks = 7;
    private static readonly float[] Boards = [0.42f, 0.9f, 1.38f];

    private static Mesh Model => field ??= BuildModel();

    public static SceneObject Build(FurnitureEntry entry)
    {
        var unit = Carcass(entry, Model, new(1.2f, Eaves + 0.2f, Face - Back));
        // From the top down, with the tags just in front of the timber rails that BuildModel
        // draws.
        foreach (var y in Boards.Reverse())
            unit.AddShelf(new(0, y, 0.18f), new(0.96f, 0.4f, 0.4f), new(0, y - 0.045f, Face));
        return unit.With(new ShelvingUnit { Entry = entry });
    }

    private static Mesh BuildModel()
    {
        const float Plank = 2 * HalfWidth / Planks;
        var b = new MeshBuilder();
        for (var i = 0; i < Planks; i++)
        {
            // The middle of the plank: -0.463 for the first, 0 for the fourth and 0.463 for the
            // last.
            var x = Plank * (i + 0.5f) - HalfWidth;
            b.Paint(i % 2 == 0 ? Paints.Pink : Palette.White)
                .Box(new(x, Eaves / 2, Back + 0.02f), new(Plank, Eaves, 0.04f));
            b.Box(new(x, 0.18f, Face - 0.05f), new(Plank, 0.36f, 0.03f));
        }
        foreach (var _ in b.MirrorX())
        {
            // Three strips of 0.16 cover the side from -0.1 to 0.38, and the corner post hides
            // their front edge.
            for (var i = 0; i < 3; i++)
                b.Paint(i == 1 ? Palette.White : Paints.Pink)
                    .Box(new(HalfWidth, Eaves / 2, Back + 0.08f + 0.16f * i), new(0.03f, Eaves, 0.16f));
            b.Paint(Palette.White).Box(new(HalfWidth, Eaves / 2, Face - 0.03f), new(0.07f, Eaves, 0.07f), 0.012f);
            // One slope of the roof, from the ridge at x = 0 out past the wall; the mirrored pass
            // adds the other.
            b.Paint(Palette.DeepWater)
                .Extrude(
                    new(0, 0, 0.17f),
                    [new(0, Ridge - 0.02f), new(0.66f, Eaves - 0.06f), new(0.69f, Eaves), new(0, Ridge + 0.06f)],
                    0.66f
                );
        }
        foreach (var y in Boards)
        {
            b.Paint(Paints.Sand).Block(new(-HalfWidth, y - 0.04f, Back + 0.04f), new(HalfWidth, y, Face - 0.02f));
            b.Paint(Paints.Timber)
                .Block(new(-HalfWidth, y - 0.085f, Face - 0.03f), new(HalfWidth, y + 0.004f, Face - 0.005f));
        }
        // The gable's front is at 0.425, so the lettering and the star must sit at or beyond that.
        // The roof reaches 0.5 and overhangs them.
        b.Paint(Palette.Sun).Extrude(new(0, 0, 0.16f), [new(-0.6f, Eaves), new(0.6f, Eaves), new(0, Ridge)], 0.53f);
        b.Paint(Palette.Navy).Caption("Gifts", new(0, Eaves + 0.115f, 0.426f), 0.14f, 0.6f);
        b.Paint(Palette.Coral).Extrude(new(0, Eaves + 0.3f, 0.43f), Contour.Star(5, 0.065f, 0.03f), 0.02f);
        return b.Build();
    }
}
