/*
 * Turns the pictures from MoneyArt into scene objects: flat pieces of change by amount, and the
 * upright notes or card that a visitor holds out. Materials and meshes are made once in static
 * fields and shared by the objects built from them. Those fields initialise from the top down, so
 * the sizes must stay above the meshes that read them.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Money as things: change on a counter, and what a visitor holds out. All are larger than life, to be read.</summary>
public static class MoneyModels
{
    /// <summary>
    /// A note of 120 x 60 units becomes a texture of 360 x 180 pixels.
    /// </summary>
    private const int TexturePixelsPerUnit = 3;
    private const float CoinRadius = 0.042f;

    /// <summary>
    /// Twice as wide as high, like the note's picture; other proportions would stretch the print.
    /// </summary>
    private static readonly Vector2 NoteSize = new(0.22f, 0.11f);
    private static readonly Vector2 CardSize = new(0.176f, 0.11f);

    private static readonly Dictionary<int, Material> Prints = MoneyArt.Pieces.ToDictionary(
        piece => piece.Key,
        piece => Printed(piece.Value)
    );
    private static readonly Material[] BackPrints = [.. MoneyArt.Backs.Select(Printed)];
    private static readonly Material CardPrint = Printed(MoneyArt.Card);
    private static readonly Mesh HeldNote = Upright(NoteSize);
    private static readonly Mesh HeldCard = Upright(CardSize);

    /// <summary>Lying flat, by amount in cents.</summary>
    public static IReadOnlyDictionary<int, Template> Change { get; } =
        CashOffer.Denominations.ToDictionary(cents => cents, Lying);

    /// <summary>A fan of notes that stands above the object's origin.</summary>
    public static SceneObject Cash()
    {
        var fan = new SceneObject("Cash");
        for (var i = 0; i < BackPrints.Length; i++)
        {
            var note = fan.AddChild("Note", new(0, 0, 0.003f * i));
            // Turns of 16, 0 and -16 degrees about the notes' lower edge spread the fan evenly.
            // The formula is centred for three backs, so another number would need another middle.
            note.Transform.LocalRotation = Rotation.Euler(0, 0, 16 * (1 - i));
            note.Add(new MeshRenderer(HeldNote) { Material = BackPrints[i] });
        }
        return fan;
    }

    public static SceneObject Card() =>
        new SceneObject("Card").With(new MeshRenderer(HeldCard) { Material = CardPrint });

    private static Template Lying(int cents)
    {
        var b = new MeshBuilder();
        // Coins also get a square, 0.084 wide for 50 and 10 and about 0.072 for the rest; the
        // round shape is in the picture.
        if (MoneyArt.IsNote(cents))
            b.Floor(default, NoteSize);
        else
            b.Floor(default, new Vector2(2 * CoinRadius * MoneyArt.SizeOf(cents)));
        // Built outside the lambda, so that pieces of one amount share a mesh. The lambda looks up
        // Prints by amount, so each denomination needs a picture in MoneyArt.Pieces.
        var mesh = b.Build();
        return new(
            $"Money_{cents}",
            () => new SceneObject("Money").With(new MeshRenderer(mesh) { Material = Prints[cents] })
        );
    }

    private static Mesh Upright(Vector2 size)
    {
        var b = new MeshBuilder();
        // Two panels back to back make the piece visible from both sides. Raising them by half
        // their height puts the origin at the lower edge, where it is held.
        foreach (var _ in b.Around(2))
            b.Panel(new(0, size.Y / 2, 0), size);
        return b.Build();
    }

    /// <summary>Unlit, so that it can be read in the counter's shadow and after dark.</summary>
    private static Material Printed(Sprite picture)
    {
        var size = picture.Size * TexturePixelsPerUnit;
        var texture = new Texture(
            (int)size.X,
            (int)size.Y,
            canvas => picture.Draw(canvas, SKRect.Create(size.X, size.Y))
        );
        // The with expression makes a copy, so the shared unlit material keeps its own texture and
        // tint.
        return Material.Unlit with { Texture = texture, Tint = new Color(0.94f, 0.94f, 0.94f) };
    }
}
