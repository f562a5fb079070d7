using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>The interface: a tree of widgets laid out in design units and scaled to the window.</summary>
public sealed partial class UiSystem : IDisposable
{
    /// <summary>The room there always is. A window of another shape adds width or height to it.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    private readonly UiRoot root;
    private readonly Widget scene = new() { Anchor = Anchor.Fill };
    private readonly SortedList<int, Widget> layers = [];
    private readonly InputSystem input;
    private Painter? painter;

    internal UiSystem(InputSystem input)
    {
        this.input = input;
        root = new UiRoot(this) { Children = { scene, Top } };
        mouse = new PointerRouter(this, MouseId);
    }

    /// <summary>In front of every layer, and kept when the scene changes.</summary>
    public Widget Top { get; } = new() { Anchor = Anchor.Fill };

    internal Vector2 WindowSize { get; private set; } = DesignSize;
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The window's size in design units.</summary>
    public Vector2 Size => WindowSize / PixelsPerUnit;

    /// <summary>Something seen has changed since the last <see cref="Paint"/>.</summary>
    public bool NeedsPaint { get; internal set; } = true;

    /// <summary>A full-screen container of the current scene. Higher orders are in front.</summary>
    public Widget Layer(int order)
    {
        if (layers.TryGetValue(order, out var layer))
            return layer;
        layers[order] = layer = new Widget { Anchor = Anchor.Fill };
        scene.Children.Insert(layers.IndexOfKey(order), layer);
        return layer;
    }

    internal void Resize(Vector2 pixels)
    {
        var size = Vector2.Max(pixels, Vector2.One);
        if (size == WindowSize)
            return;
        WindowSize = size;
        PixelsPerUnit = Math.Min(size.X / DesignSize.X, size.Y / DesignSize.Y);
        root.InvalidateLayout();
    }

    /// <summary>Brings sizes and places up to date; free when nothing changed.</summary>
    public void UpdateLayout() => root.Arrange(Vector2.Zero, Size);

    /// <summary>Paints the interface over whatever the canvas holds, in window pixels.</summary>
    public void Paint(SKCanvas canvas)
    {
        UpdateLayout();
        painter ??= new Painter();
        painter.Begin(canvas, PixelsPerUnit);
        root.Paint(painter);
        NeedsPaint = false;
    }

    /// <summary>Every widget of a type that is on the screen, back to front.</summary>
    public IEnumerable<T> FindVisible<T>()
        where T : Widget => root.FindVisible<T>();

    /// <summary>
    /// The shown control with this name or with a label that reads so: the frontmost one a click would reach, or else
    /// the first there is, which may be covered or scrolled out of sight.
    /// </summary>
    public Control? FindControl(string text)
    {
        var matches = FindVisible<Control>()
            .Where(control =>
                control.Name == text || control.FindVisible<Label>().Any(label => label.PlainText == text)
            )
            .ToList();
        return matches.LastOrDefault(control => control.IsReachable) ?? matches.FirstOrDefault();
    }

    /// <summary>Whether some label on the screen contains this text.</summary>
    public bool ShowsText(string text) => FindVisible<Label>().Any(label => label.PlainText.Contains(text));

    public void Dispose() => painter?.Dispose();

    internal void ClearScene()
    {
        scene.Children.Clear();
        layers.Clear();
        mouse.Forget();
        fingers.Clear();
    }
}
