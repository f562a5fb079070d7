/*
 * Builds a double shelving unit with eight shelves, two on each of its four boards. Boards and Bay
 * place both the shelves and the mesh, so they have to be changed together with the fixed widths
 * of 0.9 and 2 in Build. The mesh is made on first use and shared by all units.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Two bays of four boards under a wavy header.</summary>
public static class ShelvingModel
{
    /// <summary>
    /// The width of one bay, and so also the distance from the middle of the unit to its inner
    /// sides.
    /// </summary>
    private const float Bay = 0.96f;
    private const float Back = -0.06f;
    private const float Top = 1.98f;
    private static readonly float[] Boards = [0.22f, 0.66f, 1.1f, 1.54f];

    private static Mesh Model => field ??= BuildModel();

    public static SceneObject Build(FurnitureEntry entry)
    {
        // A depth of 0.5 back from Face ends at -0.08, the back edge of the side panels.
        var unit = Carcass(entry, Model, new(2, Top, 0.5f));
        // The shelves go from the top board down, and on each board the one at +X comes first.
        foreach (var y in Boards.Reverse())
        foreach (var x in (float[])[Bay / 2, -Bay / 2])
            unit.AddShelf(new(x, y, 0.19f), new(0.9f, 0.38f, 0.4f), new(x, y - 0.045f, Face));
        return unit.With(new ShelvingUnit { Entry = entry });
    }

    private static Mesh BuildModel()
    {
        var b = new MeshBuilder();
        b.Paint(Paints.Aqua).Block(new(-Bay, 0.1f, Back), new(Bay, Top, Back + 0.04f));
        b.Paint(Palette.Navy).Block(new(-Bay, 0, Back + 0.02f), new(Bay, 0.16f, Face - 0.07f));
        foreach (var y in Boards)
        {
            b.Paint(Palette.White).Block(new(-Bay, y - 0.04f, Back + 0.04f), new(Bay, y, Face - 0.02f));
            b.Paint(Palette.Coral).Block(new(-Bay, y - 0.085f, Face - 0.03f), new(Bay, y + 0.004f, Face - 0.005f));
        }

        // The outline is drawn flat, with x standing for depth. The turn of -90 degrees about Y
        // below points that x forwards, so the edge at Face becomes the front.
        Vector2[] side =
        [
            new(-0.08f, 0),
            new(Face, 0),
            new(Face, 1.6f),
            new(0.2f, Top + 0.04f),
            new(-0.08f, Top + 0.04f),
        ];
        // Centred at 0.975 and 0.05 thick, the sides overlap the boards by 0.01 and bring the
        // width to 2.
        foreach (var x in (float[])[-Bay - 0.015f, Bay + 0.015f])
            b.Paint(Palette.White).Extrude(new(x, 0, 0), side, 0.05f, turn: new(0, -90, 0));
        b.Paint(Palette.White).Block(new(-0.015f, 0.16f, Back - 0.01f), new(0.015f, Top, 0.1f));

        foreach (var _ in b.MirrorX())
        {
            // The same outline drawn in by about 0.05, leaving a white border around the teal.
            Vector2[] panel =
            [
                new(-0.03f, 0.2f),
                new(0.37f, 0.2f),
                new(0.37f, 1.58f),
                new(0.17f, 1.94f),
                new(-0.03f, 1.94f),
            ];
            b.Paint(Paints.Teal).Extrude(new(Bay + 0.04f, 0, 0), panel, 0.012f, turn: new(0, -90, 0));
            foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(0.6f, 0.13f), (1, 0.1f), (1.34f, 0.07f)])
                b.Paint(Palette.Sun)
                    .Extrude(
                        new(Bay + 0.048f, y, 0.17f),
                        Contour.Star(5, radius, radius / 2),
                        0.008f,
                        turn: new(0, -90, 0)
                    );
        }

        // The wavy top edge, from x = 1 to x = -1, so that it carries on from the corner (1, 0)
        // and closes the outline. The wave repeats after six points, which makes four waves: the
        // height is 0.3 at i = 0, 0.24 at i = 3 and 0.3 again at i = 6.
        var crest = Enumerable
            .Range(0, 25)
            .Select(i => new Vector2(1 - i / 12f, 0.27f + 0.03f * MathF.Cos(i * MathF.PI / 3)));
        b.Paint(Paints.Teal).Extrude(new(0, Top, 0.06f), [new(-1, 0), new(1, 0), .. crest], 0.3f);
        b.Paint(Palette.White, glow: 0.6f).Caption("Snacks & Sundries", new(0, Top + 0.125f, 0.21f), 0.12f, 1.7f);
        return b.Build();
    }
}
