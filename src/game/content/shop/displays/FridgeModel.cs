/*
 * Assembles an upright cooler from a fixed cabinet, four shelves and two hinged doors, and hands
 * the door transforms to the Fridge component. Boards holds the heights at which goods stand, and
 * both the shelves and the cabinet mesh read it, so a change there moves both. The meshes are
 * built on first use and shared by all fridges. The two doors need a frame mesh each, one the
 * mirror image of the other, but share a pane.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>An upright cooler with four lit shelves behind two glass doors.</summary>
public static class FridgeModel
{
    private const float HalfWidth = 0.56f;
    private const float Back = -0.2f;
    /// <summary>
    /// Set back from Face so that the closed doors, which reach from 0.382 to 0.418, still end
    /// within it.
    /// </summary>
    private const float Front = Face - 0.04f;
    private const float Sill = 0.2f;
    private const float Lintel = 1.94f;
    private const float Top = 2.24f;
    private static readonly float[] Boards = [0.32f, 0.73f, 1.14f, 1.55f];

    private static Mesh Cabinet => field ??= BuildCabinet();
    /// <summary>
    /// Index 0 is the door at +X and index 1 the door at -X, as Build expects.
    /// </summary>
    private static Mesh[] DoorFrames => field ??= [BuildDoorFrame(1), BuildDoorFrame(-1)];
    private static Mesh DoorPane => field ??= BuildPane();

    public static SceneObject Build(FurnitureEntry entry)
    {
        var unit = Carcass(entry, Cabinet, new(1.2f, Top, Face - Back), Material.Glossy);
        // Shelves are added from the top down. The tags hang at z = 0.32, between the board's
        // front rail at 0.315 and the doors. The top tag, at 1.505, hangs straight, while the
        // lowest, at 0.275, reaches the limit of 30 degrees.
        foreach (var y in Boards.Reverse())
            unit.AddShelf(new(0, y, 0.1f), new(0.96f, 0.36f, 0.4f), new(0, y - 0.045f, 0.32f));
        return unit.With(
            new Fridge
            {
                Entry = entry,
                DoorLeft = AddDoor(unit, 1, DoorFrames[0]),
                DoorRight = AddDoor(unit, -1, DoorFrames[1]),
            }
        );
    }

    private static Transform AddDoor(SceneObject unit, int side, Mesh frame)
    {
        // The object sits on the outer edge of the cabinet, not at the middle of the door, so
        // turning its transform swings the door about its hinge. Pane and frame therefore extend
        // from here towards the middle.
        var hinge = unit.AddChild("Door", new(side * HalfWidth, (Sill + Lintel) / 2, Front + 0.02f));
        hinge.AddChild("Pane", new(-side * HalfWidth / 2, 0, 0)).Add(Trim(DoorPane, Material.Glass));
        return hinge.With(Trim(frame, Material.Glossy)).Transform;
    }

    private static Mesh BuildCabinet()
    {
        var b = new MeshBuilder();
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Palette.Coral).Block(new(HalfWidth - 0.03f, 0.02f, Back), new(0.6f, Top - 0.1f, Front), 0.015f);
            b.Paint(Frost, glow: 0.7f).Block(new(0.51f, Sill, Back + 0.05f), new(0.535f, Lintel, Front - 0.01f));
            b.Paint(Palette.White);
            // White discs that shrink as they rise, set 0.002 outside the wall so they don't
            // flicker against it.
            foreach (
                var (y, z, radius) in (ReadOnlySpan<(float, float, float)>)
                    [(0.7f, 0.05f, 0.16f), (1.1f, 0.2f, 0.1f), (1.4f, 0, 0.07f), (1.65f, 0.14f, 0.045f)]
            )
                b.Disc(new(0.602f, y, z), radius, turn: new(0, 0, -90));
        }
        b.Paint(Palette.Coral).Block(new(-HalfWidth, 0.02f, Back + 0.005f), new(HalfWidth, Lintel, Back + 0.05f));
        // The head is 0.02 wider and deeper than the parts below it, and its front at 0.43 is what
        // the lettering is placed against.
        b.RoundedBox(
            new(0, (Lintel + Top) / 2, (Back + Face) / 2),
            new(1.22f, Top - Lintel, Face - Back + 0.02f),
            0.05f
        );
        b.Paint(Palette.White, glow: 1).Caption("Cold Drinks", new(0, (Lintel + Top) / 2, Face + 0.012f), 0.125f, 1);
        b.Paint(Frost, glow: 0.7f).Block(new(-0.52f, Sill, Back + 0.05f), new(0.52f, Lintel, Back + 0.08f));

        b.Paint(Palette.Navy).Block(new(-HalfWidth, 0, Back + 0.02f), new(HalfWidth, Sill, Front + 0.01f));
        for (var slat = 0; slat < 3; slat++)
            b.Paint(Steel).Box(new(0, 0.05f + 0.05f * slat, Front + 0.012f), new(0.9f, 0.018f, 0.012f));
        // The top of the white board is exactly y, where the goods stand. The rail in front rises
        // 0.004 above it to cover the edge.
        foreach (var y in Boards)
        {
            b.Paint(Palette.White, glow: 0.4f).Block(new(-0.52f, y - 0.025f, Back + 0.08f), new(0.52f, y, 0.3f));
            b.Paint(Palette.Water).Block(new(-0.52f, y - 0.08f, 0.295f), new(0.52f, y + 0.004f, 0.315f));
        }
        return b.Build();
    }

    /// <summary>The doors meet glass to glass, since a bar would hide the price tags.</summary>
    private static Mesh BuildDoorFrame(int side)
    {
        const float Half = (Lintel - Sill) / 2;
        const float Edge = 0.004f - HalfWidth;
        var b = new MeshBuilder();
        // The shapes below are those of the +X door, with the hinge at x = 0 and the door reaching
        // towards -X. A side of -1 flips them for the other door.
        using var mirrored = b.Stretch(new(side, 1, 1));
        b.Paint(Palette.White).Block(new(-0.045f, -Half, -0.018f), new(0, Half, 0.018f));
        // The rails run from the hinge post at -0.045 to Edge at -0.556, which is 0.511 long, and
        // stop 0.004 short of the other door.
        foreach (var y in (float[])[0.025f - Half, Half - 0.025f])
            b.Box(new((Edge - 0.045f) / 2, y, 0), new(-Edge - 0.045f, 0.05f, 0.036f));
        b.Paint(Steel).Capsule(new(Edge + 0.05f, -0.26f, 0.05f), new(Edge + 0.05f, -0.1f, 0.05f), 0.014f, sides: 6);
        foreach (var y in (float[])[-0.24f, -0.12f])
            b.Cylinder(new(Edge + 0.05f, y, 0), new(Edge + 0.05f, y, 0.05f), 0.009f, 5);
        return b.Build();
    }

    private static Mesh BuildPane()
    {
        // An open door shows its back, so the glass must be drawn from both sides.
        var b = new MeshBuilder().TwoSided();
        b.Paint(Pane).Panel(Vector3.Zero, new(HalfWidth - 0.01f, Lintel - Sill));
        b.Paint(Color.White.WithAlpha(0.2f));
        b.Panel(new(0.02f, 0.66f, 0.002f), new(0.05f, 0.36f), new(0, 0, 40));
        b.Panel(new(-0.07f, 0.64f, 0.002f), new(0.02f, 0.26f), new(0, 0, 40));
        return b.Build();
    }
}
