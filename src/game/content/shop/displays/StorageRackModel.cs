/*
 * Builds a storage rack with six places, three on each of two decks. Build makes a child object
 * for each place, and AddRack gives it a collider, a label with an icon and an amount, and the
 * Rack component that refers to them. The StorageRack component goes on the root, above those
 * children. The frame and label meshes are made on first use and shared.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Steel racking with two decks of three places, each as high as two large boxes.</summary>
public static class StorageRackModel
{
    /// <summary>
    /// Three places take 2.04, which fits the 2.08 between the posts.
    /// </summary>
    private const float Place = 0.68f;
    private const float HalfWidth = 1.07f;
    private const float Back = -0.18f;
    private const float Top = 2.2f;
    private const float Middle = (Back + Face) / 2;
    private static readonly float[] Decks = [0.2f, 1.26f];

    private static Mesh Model => field ??= BuildModel();
    private static Mesh LabelCard => field ??= Plate(new(0.34f, 0.15f), Palette.White);

    public static SceneObject Build(FurnitureEntry entry)
    {
        var unit = Carcass(entry, Model, new(2.2f, Top, Face - Back));
        // The lower deck is filled first, unlike the shop shelves, and each deck runs from +X to
        // -X.
        foreach (var y in Decks)
        foreach (var x in (float[])[Place, 0, -Place])
            AddRack(unit.AddChild("Rack", new(x, y, Middle)));
        return unit.With(new StorageRack { Entry = entry });
    }

    private static void AddRack(SceneObject place)
    {
        // From the lower deck at 0.2 this reaches 1.12, just under the upper deck's beams at 1.15.
        const float Height = 0.92f;
        // Places are centred in depth, so Face - Middle brings the label to the front of the rack,
        // over the beam. The card is turned round, so the x offsets of its prints run towards the
        // display's -X.
        var label = place.AddChild("Label", new(0, -0.07f, Face - Middle), FacingOut).With(Trim(LabelCard));
        // The collider is raised by half its height, so it starts at the deck.
        place.With(
            new BoxCollider { Size = new(Place, Height, 0.54f), Center = new(0, Height / 2, 0) },
            new Rack
            {
                Label = label,
                IconRenderer = label.Print(new SpriteRenderer { Size = new(0.135f) }, x: -0.085f),
                AmountText = label.Print(
                    new Text3D
                    {
                        Color = Palette.Navy,
                        Size = 0.115f,
                        MaxWidth = 0.16f,
                    },
                    x: 0.07f
                ),
            }
        );
    }

    private static Mesh BuildModel()
    {
        var b = new MeshBuilder();
        foreach (var _ in b.MirrorX())
        {
            // The posts are 0.06 thick, so these centres make their outer faces flush with Back
            // and Face.
            foreach (var z in (float[])[Back + 0.03f, Face - 0.03f])
            {
                b.Paint(Palette.DeepWater).Box(new(HalfWidth, Top / 2, z), new(0.06f, Top, 0.06f), 0.01f);
                b.Paint(Palette.Sun).Box(new(HalfWidth, 0.04f, z), new(0.09f, 0.08f, 0.09f), 0.012f);
            }
            b.Paint(Steel);
            for (var brace = 0; brace < 4; brace++)
            {
                // The lean changes sign so that each brace starts where the one below it ended:
                // the first goes from z = 0.39 back to -0.15, the second from there to 0.39.
                var lean = brace % 2 == 0 ? 0.27f : -0.27f;
                b.Beam(
                    new(HalfWidth, 0.2f + 0.48f * brace, Middle + lean),
                    new(HalfWidth, 0.68f + 0.48f * brace, Middle - lean),
                    0.025f,
                    0.025f
                );
            }
            // This runs from one side to the other, so its mirror image completes a cross at the
            // back.
            b.Beam(new(HalfWidth, 0.2f, Back + 0.012f), new(-HalfWidth, Top - 0.06f, Back + 0.012f), 0.015f, 0.03f);
        }
        b.Paint(Palette.Coral).Box(new(0, Top - 0.05f, Back + 0.03f), new(2 * HalfWidth, 0.07f, 0.04f));
        foreach (var y in Decks)
        {
            foreach (var z in (float[])[Back + 0.025f, Face - 0.025f])
                b.Paint(Palette.Coral).Box(new(0, y - 0.055f, z), new(2 * HalfWidth, 0.11f, 0.04f), 0.008f);
            // Boards 0.03 narrower than a place leave a gap that shows where one place ends.
            foreach (var x in (float[])[Place, 0, -Place])
                b.Paint(Paints.Sand).Box(new(x, y - 0.01f, Middle), new(Place - 0.03f, 0.036f, 0.52f));
        }
        return b.Build();
    }
}
