namespace Quelbrook.Tarnwick;

/// <summary>Takes the standing buttons away while their keys would do nothing, or something else.</summary>
public sealed class ShortcutBar : Component
{
    public required Widget View { get; init; }

    protected override void OnLateFrame() =>
        View.Visible = Time.Scale > 0 && !UIManager.Instance.VirtualKeyboard.IsOpen;
}
