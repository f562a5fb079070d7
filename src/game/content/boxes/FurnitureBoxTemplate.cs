/*
 * Builds the furniture carton as a scene object that can be picked up and carried. Build makes a
 * new root on each call and hands the lids from the shared Carton to FurnitureBox, while Print is
 * the callback that paints the carton's sides.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The carton in which every piece of furniture travels.</summary>
internal static class FurnitureBoxTemplate
{
    private const float Ink = 0.002f;

    /// <summary>
    /// Size stands above Carton because static initialisers run in textual order and Carton reads
    /// it.
    /// </summary>
    private static readonly Vector3 Size = new(0.7f, 0.45f, 0.5f);
    private static readonly Carton Carton = new(Size, Palette.Coral, Print);

    public static SceneObject Build()
    {
        var root = new SceneObject("Furniture box");
        return root.With(
            new FurnitureBox { Lids = Carton.AddTo(root) },
            new Carryable
            {
                CarryState = PlayerState.Moving,
                ColliderStaysOnInHand = false,
                HeldPosition = new(0, -0.08f, 0.05f),
            }
        );
    }

    private static void Print(MeshBuilder b)
    {
        // Both distances are negative because the drawing is done on a -Z face: side is -0.252,
        // and end is -0.352, half the longer X size, for the faces met after a 90 degree turn.
        var (side, end) = (-Size.Z / 2 - Ink, -Size.X / 2 - Ink);
        foreach (var _ in b.Around(2))
        {
            b.Paint(Palette.White).Panel(new(0, 0.26f, side), new(0.58f, 0.26f));
            b.Paint(Palette.Navy).Text("PARK KIT", new(0, 0.315f, side - Ink), 0.07f, maxWidth: 0.52f);
            b.Paint(Palette.Water).Panel(new(0, 0.165f, side - Ink), new(0.58f, 0.07f));
            // Centres run from -0.246 to 0.246, so with the 0.043 radius the crests end at 0.289,
            // just inside the panel's half width of 0.29.
            for (var wave = 0; wave < 7; wave++)
                b.Disc(new((wave - 3) * 0.082f, 0.195f, side - Ink), 0.043f, turn: new(-90, 0, 0));
        }
        foreach (var _ in b.Around(2, startYaw: 90))
        {
            b.Paint(Palette.Navy).Text("THIS WAY UP", new(0, 0.08f, end), 0.035f);
            foreach (var x in (float[])[-0.06f, 0.06f])
            {
                b.Panel(new(x, 0.18f, end), new(0.025f, 0.09f));
                b.Face(new(x - 0.04f, 0.22f, end), new(x, 0.28f, end), new(x + 0.04f, 0.22f, end));
            }
        }
    }
}
