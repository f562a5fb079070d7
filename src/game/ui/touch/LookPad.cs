namespace Quelbrook.Tarnwick;

/// <summary>Turns a drag over the open screen into the look axes.</summary>
public sealed class LookPad : Component
{
    /// <summary>What a drag of one design unit adds to an axis.</summary>
    public const float Sensitivity = 0.1f;

    public required Widget View { get; init; }

    protected override void OnCreate() =>
        View.OnPointerDrag = pointer =>
            App.Input.AddVirtualLook(pointer.Delta * new Vector2(Sensitivity, -Sensitivity) / App.Ui.PixelsPerUnit);
}
