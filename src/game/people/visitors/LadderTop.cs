namespace Quelbrook.Tarnwick;

/// <summary>
/// How a climber's body goes over the top of a ladder onto the deck: first up with the push of the lower leg, then on
/// over the lead foot. The step-out pose plants its feet by these same curves, so that a planted foot holds still.
/// </summary>
public static class LadderTop
{
    /// <summary>The triggers of the step-out pose, with the right or the left foot first onto the deck.</summary>
    public const string StepOutRight = "StepOutRight";

    public const string StepOutLeft = "StepOutLeft";

    public const float Seconds = 1.4f;

    /// <summary>From here on the body stands at the height of the deck.</summary>
    public const float RisenAt = 0.55f;

    private const float StartsToRise = 0.25f;
    private const float StartsOn = 0.2f;
    private const float IsOverAt = 0.95f;

    /// <summary>How much of the climb up over the top the body has made, from 0 to 1.</summary>
    public static float Risen(float seconds) => Maths.SmoothStep((seconds - StartsToRise) / (RisenAt - StartsToRise));

    /// <summary>How much of the way in from the ladder onto the deck the body has made, from 0 to 1.</summary>
    public static float Gone(float seconds) => Maths.SmoothStep((seconds - StartsOn) / (IsOverAt - StartsOn));
}
