namespace Tarnwick.Platform;

/// <summary>
/// Shows another widget here in the drawing order and passes the pointer on to it. Put in front of a dimmer, it lifts
/// one control above it, while the control stays in its own layout.
/// </summary>
public sealed class Spotlight : Widget
{
    public Widget? Target
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                value?.FindAbove<ScrollView>()?.Reveal(value);
        }
    }

    private protected override void PaintContents(Painter painter)
    {
        if (Target is not { IsShown: true, Parent: { } home } || !Matrix3x2.Invert(ScreenMatrix, out var toLocal))
            return;
        var outerAlpha = painter.Push(home.ScreenMatrix * toLocal, 1);
        Target.Paint(painter);
        painter.Pop(outerAlpha);
    }

    private protected override Widget? HitTestLocal(Vector2 point) =>
        Target is { IsShown: true, Parent: { } home } ? Target.HitTest(home.ToLocal(ToScreen(point))) : null;
}
