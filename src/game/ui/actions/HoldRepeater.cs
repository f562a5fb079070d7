namespace Quelbrook.Tarnwick;

/// <summary>Times the ever quicker repeats of an action that is held down.</summary>
public sealed class HoldRepeater
{
    private const float InitialHoldInterval = 0.5f;
    private const float MinHoldInterval = 0.1f;
    private const float IntervalDecreaseRate = 0.05f;

    private float holdTimer;
    private float currentHoldInterval;

    public bool IsHolding { get; private set; }

    public void Begin() => (IsHolding, holdTimer, currentHoldInterval) = (true, 0, InitialHoldInterval);

    public void End() => IsHolding = false;

    /// <summary>
    /// Runs the action, and ends the hold if it answered with a toast. A key held at a full shelf would otherwise
    /// queue its refusal ten times a second, and keep every later message waiting.
    /// </summary>
    public void Perform(Action? action)
    {
        var toasts = UIManager.Instance.Message;
        var loggedBefore = toasts.LoggedCount;
        action?.Invoke();
        if (toasts.LoggedCount != loggedBefore)
            End();
    }

    /// <summary>Counts this frame's game time; true when a repeat is due.</summary>
    public bool Advance()
    {
        if (!IsHolding || Time.Scale < 1)
            return false;
        holdTimer += Time.Delta;
        if (holdTimer < currentHoldInterval)
            return false;
        holdTimer = 0;
        currentHoldInterval = Math.Max(currentHoldInterval - IntervalDecreaseRate, MinHoldInterval);
        return true;
    }
}
