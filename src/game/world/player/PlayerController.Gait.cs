/*
 * Runs each frame after Walk and Look, from the movement that Walk has just set. Sway and Bob each
 * ease the hold point part of the way to their own target around holdPointOrigin, so the hands
 * settle between the two.
 */
namespace Quelbrook.Tarnwick;

// What makes walking felt: the hands sway and bob, and the feet are heard.
public sealed partial class PlayerController
{
    private const float SlowestWalk = 0.1f;
    private const float SwayAmount = 0.05f;
    private const float MaxSwayAmount = 0.2f;
    private const float SwaySpeed = 5;
    private const float BobFrequency = 10;
    private const float BobAmplitude = 0.04f;
    private const float BobSmoothing = 8;
    private const float StepDistance = 2;

    private Vector3 holdPointOrigin;
    private float bobTimer;
    private float distanceTraveled;

    public required AudioSource Feet { get; init; }
    public required IReadOnlyList<AudioClip> FootstepClips { get; init; }
    public required IReadOnlyList<AudioClip> WaterStepClips { get; init; }

    /// <summary>
    /// Goes by the intended pace, so walking against a wall counts too.
    /// </summary>
    private bool IsWalking => movement.Length() > SlowestWalk;

    private void Sway()
    {
        // Hands trail the look, each axis capped: an input of 6 gives -0.3, held to -0.2.
        var lag = Vector2.Clamp(-LookInput * SwayAmount, new Vector2(-MaxSwayAmount), new Vector2(MaxSwayAmount));
        Approach(HoldPoint, holdPointOrigin + new Vector3(lag, 0), SwaySpeed);
    }

    private void Bob()
    {
        var swing = Vector3.Zero;
        if (IsWalking)
        {
            bobTimer += Time.Delta * BobFrequency;
            // The doubled angle makes two rises for each swing from side to side and back.
            swing = new Vector3(MathF.Sin(bobTimer), MathF.Cos(2 * bobTimer), 0) * BobAmplitude;
        }
        Approach(HoldPoint, holdPointOrigin + swing, BobSmoothing);
    }

    private void PlayFootsteps()
    {
        if (!IsWalking)
            return;
        distanceTraveled += movement.Length() * Time.Delta;
        if (distanceTraveled < StepDistance)
            return;
        // Drops any overshoot. At 7.5 metres a second, a step sounds about every 0.27 seconds.
        distanceTraveled = 0;
        Feet.PlayOneShot(Chance.Pick(IsInWater ? WaterStepClips : FootstepClips));
    }
}
