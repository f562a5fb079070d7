namespace Quelbrook.Tarnwick.Content;

/// <summary>The wholesaler's cartons. The tape's colour tells the three sizes apart.</summary>
internal sealed class ProductBoxTemplate(Vector3 size, Color tape, string mark)
{
    private const float Ink = 0.002f;

    /// <summary>In the hands it leans towards the eye, so that its goods show.</summary>
    private const float HeldLean = -24;

    public static readonly ProductBoxTemplate Small = new(new(0.4f, 0.2f, 0.3f), Palette.Sun, "S");
    public static readonly ProductBoxTemplate Medium = new(new(0.5f, 0.3f, 0.4f), Palette.Water, "M");
    public static readonly ProductBoxTemplate Large = new(new(0.6f, 0.4f, 0.5f), Palette.Lawn, "L");

    private Carton Carton => field ??= new(size, tape, Print);

    /// <summary>The middle of its opening, from the hold point: low enough to leave the shelf in view.</summary>
    private Vector3 HeldOpening => new(0, 0.39f - size.Z * 0.36f, size.X * 0.9f - 0.45f);

    public SceneObject Build()
    {
        var root = new SceneObject("Box");
        var lean = Rotation.About(Vector3.UnitX, HeldLean);
        return root.With(
            new Box { Lids = Carton.AddTo(root, inside: root.AddChild("Goods")) },
            new Carryable
            {
                HeldRotation = lean,
                HeldPosition = HeldOpening - Vector3.Transform(Vector3.UnitY * size.Y, lean),
            }
        );
    }

    private void Print(MeshBuilder b)
    {
        var (side, unit) = (-size.Z / 2 - Ink, size.Y);
        foreach (var _ in b.Around(2))
        {
            var (badge, words) = (-size.X * 0.3f, size.X * 0.14f);
            b.Paint(tape).Disc(new(badge, unit * 0.55f, side), size.X * 0.13f, turn: new(-90, 0, 0));
            b.Panel(new(0, unit * 0.12f, side), new(size.X, unit * 0.09f));
            b.Paint(Palette.Navy).Text(mark, new(badge, unit * 0.55f, side - Ink), size.X * 0.13f);
            b.Text("GULL", new(words, unit * 0.64f, side), size.X * 0.12f);
            b.Text("FREIGHT", new(words, unit * 0.38f, side), size.X * 0.065f);
        }
    }
}
