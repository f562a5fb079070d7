namespace Tarnwick.Platform;

/// <summary>A control that acts when it is clicked, tapped or its hotkey is pressed.</summary>
public class Button : Control
{
    /// <summary>The listeners as they were at the click all run, whatever they add or remove.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Runs before the listeners and outlives clearing them: the click sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Keys that click the button, as long as a real click could reach it.</summary>
    public Key[] Hotkeys { get; set; } = [];

    internal sealed override void PointerClick()
    {
        if (!Interactable)
            return;
        Feedback?.Invoke();
        Click();
    }

    private protected virtual void Click() => OnClick?.Invoke();
}
