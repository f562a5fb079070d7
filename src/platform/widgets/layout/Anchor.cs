namespace Tarnwick.Platform;

/// <summary>
/// Where a widget sits in its parent: 0 is the left or top, 1 the right or bottom. The widget's own matching point
/// is put there, or it stretches along that axis.
/// </summary>
public readonly record struct Anchor(float X, float Y, bool StretchX = false, bool StretchY = false)
{
    public static readonly Anchor TopLeft = new(0, 0);
    public static readonly Anchor Top = new(0.5f, 0);
    public static readonly Anchor TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1);
    public static readonly Anchor Bottom = new(0.5f, 1);
    public static readonly Anchor BottomRight = new(1, 1);
    public static readonly Anchor Fill = new(0, 0, true, true);
}
