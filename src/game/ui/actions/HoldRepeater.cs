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

    public void Begin() => (IsHolding, holdTimer, currentHoldInterval) = (true, 0f, InitialHoldInterval);

    public void End() => IsHolding = false;

    /// <summary>Counts this frame's game time; true when a repeat is due.</summary>
    public bool Advance()
    {
        if (!IsHolding || Time.Scale < 1f)
            return false;
        holdTimer += Time.Delta;
        if (holdTimer < currentHoldInterval)
            return false;
        holdTimer = 0f;
        currentHoldInterval = Math.Max(currentHoldInterval - IntervalDecreaseRate, MinHoldInterval);
        return true;
    }
}
