namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// A card in the middle of a dimmed screen, hidden at first. The window itself is the backdrop, so its
/// <see cref="Widget.OnPointerClick"/> is a click beside the card.
/// </summary>
public sealed class Window : Panel
{
    public const float PopupDim = 0.4f;
    public const float MenuDim = 0.9f;

    private const float PopFromScale = 0.95f;
    private const float PopSeconds = 0.18f;

    public Window(float width, float dim, params Widget[] content)
    {
        Main = Add(Kit.Card(content).Wide(width).Padded(28, 24));
        Anchor = Anchor.Fill;
        Color = Color.Black.WithAlpha(dim);
        Visible = false;
    }

    public Panel Main { get; }

    /// <summary>A title with a close button at its right, for the top of a window.</summary>
    public static Widget Header(string title, out Button close) =>
        Kit.Row(Theme.Gap, Kit.Title(title).OneLine().Growing(), close = Kit.IconButton("Close", Icons.Close));

    protected override void OnRevealed()
    {
        Main.Scale = PopFromScale;
        Main.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
