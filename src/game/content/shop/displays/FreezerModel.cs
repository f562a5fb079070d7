/*
 * Assembles a chest freezer from a fixed body, a window, four shelves and two lids that can slide.
 * Build gives the Freezer component the transform of each lid and the distance to open it. The
 * meshes are made on first use and kept in static properties, so all freezers share them and must
 * not alter them. The shelves and the meshes are placed from the same constants, which keeps
 * goods, tags and body in line.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A chest with a window in its front and four baskets under two sliding lids.</summary>
public static class FreezerModel
{
    private const float HalfWidth = 0.9f;
    /// <summary>
    /// Equal to Face, so the chest is centred on the origin and its front is where a shopper can
    /// reach.
    /// </summary>
    private const float HalfDepth = Face;
    private const float Floor = 0.6f;
    private const float Rim = 0.88f;
    private const float LidWidth = 0.86f;

    private static Mesh Chest => field ??= BuildChest();
    private static Mesh Window =>
        field ??= new MeshBuilder()
            .Paint(Pane)
            .Panel(new(0, (Floor + Rim) / 2, Face - 0.02f), new(1.7f, Rim - Floor), new(0, FacingOut, 0))
            .Build();
    private static Mesh LidFrame => field ??= BuildLidFrame();
    private static Mesh LidPane =>
        field ??= new MeshBuilder().Paint(Pane).Floor(Vector3.Zero, new(LidWidth, 0.76f)).Build();

    public static SceneObject Build(FurnitureEntry entry)
    {
        var unit = Carcass(entry, Chest, new(2 * HalfWidth, Rim + 0.04f, 2 * HalfDepth), Material.Glossy);
        unit.AddChild("Window").Add(Trim(Window, Material.Glass));
        var basket = new Vector3(0.8f, 0.2f, 0.35f);
        foreach (var x in (float[])[0.425f, -0.425f])
        {
            // The front baskets have their tags below the window, at a height of 0.53, where
            // AddShelf turns them up by (1.5 - 0.53) * 25 = 24 degrees.
            unit.AddShelf(new(x, Floor, 0.19f), basket, new(x, Floor - 0.07f, Face + 0.005f));
            // The back baskets have theirs on the pink board behind the chest, at 1.02, where the
            // rim can't hide them.
            unit.AddShelf(new(x, Floor, -0.19f), basket, new(x, Rim + 0.14f, 0.05f - HalfDepth));
        }
        // The lids run 0.03 apart in height so that one can pass over the other. An offset of 0.8
        // brings a lid's edge to 0.8 from the middle, just short of the other lid's handle, which
        // starts at 0.8075.
        return unit.With(
            new Freezer
            {
                Entry = entry,
                OpenOffset = LidWidth - 0.06f,
                DoorLeft = AddLid(unit, 1, Rim + 0.045f),
                DoorRight = AddLid(unit, -1, Rim + 0.015f),
            }
        );
    }

    private static Transform AddLid(SceneObject unit, int side, float height)
    {
        // The runner stays at x = 0 and unturned, so both lids slide along the same axis from the
        // same start. The half turn for the -X lid is on the frame below it, and puts the handle
        // at the outer end.
        var runner = unit.AddChild("Lid", new(0, height, 0.01f));
        var lid = runner.AddChild("Frame", new(side * LidWidth / 2, 0, 0), side > 0 ? 0 : 180);
        lid.With(Trim(LidFrame, Material.Glossy)).AddChild("Pane").Add(Trim(LidPane, Material.Glass));
        return runner.Transform;
    }

    private static Mesh BuildChest()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Navy).Box(new(0, 0.05f, 0), new(1.68f, 0.1f, 0.72f));
        b.Paint(Palette.DeepWater)
            .Block(new(-HalfWidth, 0.08f, -HalfDepth), new(HalfWidth, Floor - 0.004f, HalfDepth), 0.03f);
        // The glowing floor lies 0.002 above the body and 0.002 below the goods, so that no two
        // surfaces share a plane.
        b.Paint(Frost, glow: 0.7f).Floor(new(0, Floor - 0.002f, 0), new(1.72f, 0.78f));
        b.Block(new(-0.86f, Floor - 0.03f, -HalfDepth), new(0.86f, Rim, 0.04f - HalfDepth));
        b.Paint(Steel)
            .Box(new(0, Floor + 0.03f, 0), new(1.7f, 0.06f, 0.012f))
            .Box(new(0, Floor + 0.06f, 0), new(0.015f, 0.12f, 0.76f));
        b.Paint(Palette.White).Block(new(-0.86f, Rim - 0.03f, Face - 0.04f), new(0.86f, Rim, Face));
        // The side walls rise to 0.94, above both lids, and stand 0.004 proud of the body at front
        // and back.
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Palette.White)
                .Block(
                    new(0.845f, Floor - 0.04f, -HalfDepth - 0.004f),
                    new(HalfWidth + 0.004f, Rim + 0.06f, HalfDepth + 0.004f),
                    0.02f
                );
            AddSnowflake(b, new(0.68f, 0.27f, Face));
        }
        b.Paint(Palette.White, glow: 0.6f).Caption("Ice Cream", new(0, 0.27f, Face), 0.15f, 1.05f);

        b.Paint(Paints.Pink)
            .Extrude(new(0, Rim + 0.12f, 0.02f - HalfDepth), Contour.RoundedRectangle(new(1.7f, 0.28f), 0.08f), 0.036f);
        using (b.At(new(0.8f, Rim + 0.2f, 0.04f - HalfDepth), roll: -10, scale: 0.22f))
            Stalls.IceCreamCone(b);
        return b.Build();
    }

    private static void AddSnowflake(MeshBuilder b, Vector3 center)
    {
        // Three bars crossed at 0, 60 and 120 degrees give six points.
        for (var arm = 0; arm < 3; arm++)
            b.Box(center, new(0.022f, 0.2f, 0.006f), turn: new(0, 0, 60 * arm));
    }

    private static Mesh BuildLidFrame() =>
        new MeshBuilder()
            .Paint(Steel)
            .Frame(Vector3.Zero, new(LidWidth, 0.78f), 0.03f, turn: new(90, 0, 0))
            .Paint(Palette.Coral)
            .Box(new(LidWidth / 2 - 0.035f, 0.02f, 0), new(0.035f, 0.03f, 0.24f), 0.01f)
            .Build();
}
