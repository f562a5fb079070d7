namespace Tarnwick.Platform;

/// <summary>The top of the widget tree: scales design units to pixels and hears of every change below.</summary>
internal sealed class UiRoot(UiSystem ui) : Widget
{
    internal override UiSystem Ui => ui;

    private protected override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(ui.PixelsPerUnit);

    internal override void InvalidateLayout()
    {
        base.InvalidateLayout();
        ui.NeedsPaint = true;
    }
}
