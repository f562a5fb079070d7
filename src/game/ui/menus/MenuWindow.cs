namespace Quelbrook.Tarnwick;

/// <summary>A window over a menu, put away by its close button or by a click beside it.</summary>
public abstract class MenuWindow : Component
{
    /// <summary>The backdrop, with the window's card in it.</summary>
    public required Widget View { get; init; }
    public required Button CloseButton { get; init; }

    public bool IsOpen => View.Visible;

    public virtual void Toggle() => View.Visible = !IsOpen;

    protected override void OnCreate()
    {
        CloseButton.OnClick = Toggle;
        View.OnPointerClick = () =>
        {
            AudioManager.Instance.PlaySFX(AudioID.Click);
            Toggle();
        };
    }
}
