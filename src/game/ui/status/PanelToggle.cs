namespace Quelbrook.Tarnwick;

/// <summary>A switch that slides a panel out of the way and back.</summary>
public sealed class PanelToggle : Component
{
    private const float AnimationDuration = 0.5f;

    private Vector2 home;
    private Tween? currentTween;

    public required Button View { get; init; }
    public required Widget Panel { get; init; }

    /// <summary>From the panel's hidden place to its visible one.</summary>
    public required Vector2 SlideOffset { get; init; }
    public required Image ToggleImage { get; init; }
    public required Sprite VisibleIcon { get; init; }
    public required Sprite HiddenIcon { get; init; }
    public bool IsPanelVisible { get; private set; } = true;

    /// <summary>Always heads for one of the two fixed places, however often a slide is cut short.</summary>
    public void SetPanelVisible(bool visible)
    {
        if (visible == IsPanelVisible)
            return;
        IsPanelVisible = visible;
        ToggleImage.Sprite = visible ? VisibleIcon : HiddenIcon;
        currentTween?.Kill();
        currentTween = Panel.MoveTo(visible ? home : home - SlideOffset, AnimationDuration).Eased(Ease.InOutQuad);
    }

    protected override void OnCreate()
    {
        home = Panel.Position;
        ToggleImage.Sprite = VisibleIcon;
        View.OnClick += () => SetPanelVisible(!IsPanelVisible);
    }
}
