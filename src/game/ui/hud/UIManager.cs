namespace Quelbrook.Tarnwick;

/// <summary>The way to the park's interface for everything else. Each group of panels adds its own part.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>A shorter hold is taken for a click, and shows no ring.</summary>
    private const float HoldProgressShownAbove = 0.2f;

    public required bool IsMobileControl { get; init; }
    public required Widget Crosshair { get; init; }

    /// <summary>The joystick and the look pad, which come and go with the crosshair.</summary>
    public required Widget TouchPads { get; init; }
    public required Button InteractButton { get; init; }
    public required Image HoldProgressImage { get; init; }
    public required Widget DeliveryTimerPanel { get; init; }
    public required Label DeliveryTimerText { get; init; }
    public required Message Message { get; init; }
    public required InteractMessage InteractMessage { get; init; }
    public required Template<ChatBubble> ChatBubbleTemplate { get; init; }

    public void ToggleInteractButton(bool active) => InteractButton.Visible = active && IsMobileControl;

    public bool IsInteractButtonVisible() => InteractButton.Visible;

    public void ToggleCrosshair(bool active)
    {
        Crosshair.Visible = TouchPads.Visible = active;
        App.Input.CursorLocked = active && !IsMobileControl;
    }

    public void UpdateHoldProgress(float progress)
    {
        HoldProgressImage.Visible = progress > HoldProgressShownAbove;
        HoldProgressImage.Fill = progress;
    }

    public void UpdateDeliveryTimer(int time)
    {
        DeliveryTimerText.Text = $"Next Delivery:\n{TimeSpan.FromSeconds(time):mm\\:ss}";
        DeliveryTimerPanel.Visible = time >= 1;
    }

    public ChatBubble ShowChatBubble(string chat, Transform speaker)
    {
        var bubble = ChatBubbleTemplate.Instantiate(Owner);
        bubble.Show(chat, speaker);
        return bubble;
    }

    // At creation rather than at start, so that it cannot undo what another object's start has asked for.
    protected override void OnCreate()
    {
        InteractButton.OnPointerDown = _ => App.Input.SetVirtualButton(InputNames.Interact, true);
        InteractButton.OnPointerUp = _ => App.Input.SetVirtualButton(InputNames.Interact, false);
        ToggleInteractButton(false);
        ToggleCrosshair(true);
        UpdateDeliveryTimer(0);
        UpdateHoldProgress(0);
    }
}
