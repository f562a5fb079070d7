/*
 * Bends the plank directly from the diver's position while one stands on it, and otherwise lets it
 * swing as a damped spring. OnFrame picks one of the two each frame, then turns the plank. Both
 * share the bend, so the swing starts from the angle the diver left.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Bends a diving board's plank under the diver, and lets it quiver after the jump.</summary>
/// <param name="plank">The free end, hinged on the front roller.</param>
/// <param name="length">From the roller to where the diver stands.</param>
internal sealed class Springboard(Transform plank, float length) : Component
{
    private const float StandingDegrees = 3.5f;
    private const float TakeOffDegrees = 10;
    private const float Stiffness = 520;
    private const float Damping = 4.5f;
    private const float LongestStep = 1 / 120f;

    private float bend;
    private float bendSpeed;
    private float secondsJumping;

    private DivingBoard Board => field ??= Get<DivingBoard>();

    protected override void OnFrame()
    {
        if (Board.Occupant is not { IsAlive: true, Driver: { CameFromJump: false, Agent.Enabled: false } } diver)
        {
            Quiver();
        }
        else
        {
            // Zero behind the roller. At full length the bend is 3.5 degrees, plus up to 10 for a
            // push of 1.
            var reach = MathF.Max(0, Transform.PointToLocal(diver.Transform.Position).Z - plank.LocalPosition.Z);
            secondsJumping = diver.Driver.Animator.State == "Jump" ? secondsJumping + Time.Delta : 0;
            var push = Timing.Swell(secondsJumping, 0.45f, 0.85f, 0.88f, 1.15f);
            (bend, bendSpeed) = (reach / length * (StandingDegrees + TakeOffDegrees * push), 0);
            diver.Get<Footing>().Sag = reach * MathF.Sin(float.DegreesToRadians(bend));
        }
        plank.LocalRotation = Rotation.About(Vector3.UnitX, bend);
    }

    private void Quiver()
    {
        if (MathF.Abs(bend) + MathF.Abs(bendSpeed) < 0.01f)
            return;
        // Long frames are split to keep the stiff spring stable: 1/50 runs as two steps of 1/120
        // and one of 1/300.
        for (var left = Time.Delta; left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            bendSpeed -= (Stiffness * bend + Damping * bendSpeed) * step;
            bend += bendSpeed * step;
        }
    }
}
