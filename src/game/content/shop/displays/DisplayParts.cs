namespace Quelbrook.Tarnwick.Content;

/// <summary>What every display is made of. A display faces +Z, and people stand a metre in front of its origin.</summary>
internal static class DisplayParts
{
    /// <summary>How far forward a display's face is, so that a shopper's hand just reaches the goods.</summary>
    public const float Face = 0.42f;

    /// <summary>Lettering and pictures are read from -Z.</summary>
    public const float FacingOut = 180;

    public static readonly Color Steel = Color.Hex("#C8D4DC");
    public static readonly Color Frost = Color.Hex("#E4F6FC");
    public static readonly Color Pane = Palette.Sky.WithAlpha(0.16f);

    private static readonly Vector2 TagSize = new(0.46f, 0.088f);
    private static readonly Mesh Tag = Plate(TagSize, Palette.Navy);
    private static readonly Mesh LabelCard = Plate(new(0.125f), Palette.White);

    /// <summary>The root of a display: its model, and a collider that reaches back from its face.</summary>
    public static SceneObject Carcass(FurnitureEntry entry, Mesh model, Vector3 size, Material? material = null) =>
        new SceneObject(entry.Name).With(
            new MeshRenderer(model, material),
            new BoxCollider { Size = size, Center = new(0, size.Y / 2, Face - size.Z / 2) }
        );

    /// <summary>Adds a shelf whose goods stand on <paramref name="floor"/>, with its price tag and label.</summary>
    /// <param name="tagAt">The middle of the tag, in the display's space.</param>
    /// <param name="tilt">The degrees that the shelf leans towards the shopper.</param>
    public static void AddShelf(this SceneObject display, Vector3 floor, Vector3 size, Vector3 tagAt, float tilt = 0)
    {
        var tag = display.AddChild("Price tag", tagAt, FacingOut).With(Trim(Tag));
        // The lower it hangs, the more it turns up to the eye.
        tag.Transform.LocalRotation *= Rotation.About(Vector3.UnitX, Math.Clamp((1.5f - tagAt.Y) * 25, 0, 30));
        var label = tag.AddChild("Label", new(-0.31f, 0, 0)).With(Trim(LabelCard));
        var shelf = display.AddChild("Shelf", floor);
        shelf.Transform.LocalRotation = Rotation.About(Vector3.UnitX, tilt);
        shelf.With(
            new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) },
            new Shelf
            {
                InfoText = tag.Print(new Text3D { Size = 0.066f, MaxWidth = TagSize.X - 0.04f }),
                RestockLabel = label,
                IconRenderer = label.Print(new SpriteRenderer { Size = new(0.115f) }),
            }
        );
    }

    /// <summary>A small sign to <see cref="Print"/> on.</summary>
    public static Mesh Plate(Vector2 size, Color color) =>
        new MeshBuilder()
            .Paint(color)
            .Extrude(new(0, 0, -0.02f), Contour.RoundedRectangle(size, 0.016f, steps: 1), 0.012f)
            .Build();

    public static T Print<T>(this SceneObject plate, T print, float x = 0)
        where T : Visual => plate.AddChild("Print", new(x, 0, -0.03f)).Add(print);

    /// <summary>A part too slight to be worth a shadow.</summary>
    public static MeshRenderer Trim(Mesh mesh, Material? material = null) =>
        new(mesh, material) { CastsShadow = false };

    /// <summary>Paints a line of words that is read from the front.</summary>
    public static MeshBuilder Caption(this MeshBuilder b, string text, Vector3 center, float height, float maxWidth) =>
        b.Text(text, center + Vector3.UnitZ * 0.004f, height, maxWidth: maxWidth, turn: new(0, FacingOut, 0));

    /// <summary>An upright rectangular frame of square bars.</summary>
    public static MeshBuilder Frame(
        this MeshBuilder b,
        Vector3 center,
        Vector2 size,
        float bar,
        Vector3 turn = default
    ) =>
        b.Extrude(
            center,
            Contour.RoundedRectangle(size, bar / 2, steps: 1),
            bar * 0.7f,
            turn,
            hole: Contour.RoundedRectangle(size - new Vector2(2 * bar), bar / 2, steps: 1)
        );

    /// <summary>A striped roof that slopes down to a scalloped front edge, whose middle is given.</summary>
    public static void Canopy(this MeshBuilder b, Vector3 front, float width, float depth, int stripes, Color color)
    {
        const float Slope = 16;
        var stripe = width / stripes;
        var scallop = Contour.Arc(Vector2.Zero, stripe / 2, 180, 360, 4);
        for (var i = 0; i < stripes; i++)
        {
            using var _ = b.At(front + Vector3.UnitX * (stripe * (i + 0.5f) - width / 2));
            b.Paint(i % 2 == 0 ? color : Palette.White).Extrude(Vector3.Zero, scallop, 0.02f);
            using (b.At(Vector3.Zero, pitch: Slope))
                b.Box(new(0, 0, -depth / 2 + 0.01f), new(stripe, 0.025f, depth));
        }
    }
}
