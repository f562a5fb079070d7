/*
 * Tells a tap from a hold by two pieces of state set on press: isClicked, which Release turns into
 * one OnClick, and hold, which OnFrame advances to repeat it. Sliding off the button or calling
 * SetActive drops both.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A context action to touch. A tap acts on release; a hold, where allowed, repeats instead.</summary>
public sealed class ActionButton : Component, IActionUI
{
    private readonly HoldRepeater hold = new();
    private bool isClicked;

    public required ActionType ActionType { get; init; }
    public required Button View { get; init; }
    public bool AllowHold { get; init; }
    public Action? OnClick { get; set; }

    public void SetActive(bool active)
    {
        View.Visible = active;
        Reset();
    }

    protected override void OnCreate()
    {
        View.OnPointerDown = Press;
        View.OnPointerUp = Release;
        View.OnPointerExit = _ => Reset();
    }

    protected override void OnFrame()
    {
        if (!AllowHold || !hold.Advance())
            return;
        // Once a repeat has fired, the release must not act again.
        isClicked = false;
        hold.Perform(OnClick);
    }

    private void Press(PointerEvent pointer)
    {
        hold.Begin();
        isClicked = true;
    }

    private void Release(PointerEvent pointer)
    {
        // Read before Reset clears isClicked.
        var acts = isClicked && !pointer.Cancelled;
        Reset();
        if (acts)
            OnClick?.Invoke();
    }

    private void Reset()
    {
        hold.End();
        isClicked = false;
    }
}
