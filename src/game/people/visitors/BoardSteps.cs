namespace Quelbrook.Tarnwick;

/// <summary>
/// How a diver goes up the steps of a board: a riser at each step, right foot and left in turn, one foot to a tread, and
/// a last step that brings the trailing foot up beside the other on the plank. The climbing pose plants its feet by
/// this same timing, so that a planted foot holds still while the body goes on up.
/// </summary>
public static class BoardSteps
{
    /// <summary>The trigger of the climbing pose.</summary>
    public const string Trigger = "ClimbBoardSteps";

    /// <summary>The treads, and the plank above the last of them.</summary>
    public const int Risers = 5;

    /// <summary>One step to each riser, and one to bring the feet together at the top.</summary>
    public const int Steps = Risers + 1;

    /// <summary>A foot is off the steps for this much of each step; both stand on them for the rest.</summary>
    public const float SwingSeconds = 0.42f;

    public const float Seconds = LeadIn + (Steps - 1) * StepSeconds + SwingSeconds + Settle;

    /// <summary>Both feet stand at the foot of the steps while the weight goes forward, and the pose blends in.</summary>
    private const float LeadIn = 0.32f;

    /// <summary>Going up stairs, rather slower than a stride on the flat.</summary>
    private const float StepSeconds = 0.58f;

    private const float Settle = 0.25f;

    // The body sets off a little before the first foot and comes to rest just before the end, speeding up and slowing
    // down over this long.
    private const float SetsOff = LeadIn - 0.12f;
    private const float ComesToRest = Seconds - 0.08f;
    private const float Easing = 0.55f;

    /// <summary>When a step's foot leaves the tread below.</summary>
    public static float StepStart(int step) => LeadIn + step * StepSeconds;

    /// <summary>How much of a step the foot has made, from 0 to 1.</summary>
    public static float Swung(float seconds, int step) => Math.Clamp((seconds - StepStart(step)) / SwingSeconds, 0, 1);

    /// <summary>How much of the way up to the plank the body has come, from 0 to 1: at an even pace between the start and the stop.</summary>
    public static float Climbed(float seconds)
    {
        const float Pace = 1 / (ComesToRest - SetsOff - Easing);
        if (seconds <= SetsOff)
            return 0;
        if (seconds >= ComesToRest)
            return 1;
        if (seconds < SetsOff + Easing)
            return Pace * Squared(seconds - SetsOff) / (2 * Easing);
        if (seconds > ComesToRest - Easing)
            return 1 - Pace * Squared(ComesToRest - seconds) / (2 * Easing);
        return Pace * (seconds - SetsOff - Easing / 2);
    }

    private static float Squared(float x) => x * x;
}
