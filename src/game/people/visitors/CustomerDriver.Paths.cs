namespace Quelbrook.Tarnwick;

// Scripted moves off the navigation mesh. The agent stays off afterwards.
public sealed partial class CustomerDriver
{
    private const float SecondsToGripLadder = 0.5f;

    /// <summary>Keeps a ride going whatever its speed curve says.</summary>
    private const float SlowestSlideFactor = 0.05f;

    public IEnumerator<Wait> WalkAlongSpline(Spline spline)
    {
        SetMovingAnimation(true);
        yield return Wait.For(FollowUpright(spline));
        SetMovingAnimation(false);
    }

    public IEnumerator<Wait> ClimbAlongSpline(Spline spline)
    {
        SetClimbingAnimation(true);
        Transform.RotateTo(Heading(spline, spline.Length / 2f) ?? Transform.Rotation, SecondsToGripLadder / 2f);
        yield return Wait.Seconds(SecondsToGripLadder);
        yield return Wait.For(FollowUpright(spline));
        SetClimbingAnimation(false);
    }

    public IEnumerator<Wait> SlideAlongSpline(Spline spline, float slideSpeed, Curve speedCurve)
    {
        for (var distance = 0f; distance < spline.Length; )
        {
            var factor = MathF.Max(SlowestSlideFactor, speedCurve.Evaluate(distance / spline.Length));
            distance = MathF.Min(distance + slideSpeed * factor * Time.Delta, spline.Length);
            Transform.Position = spline.WorldPointAt(distance);
            Transform.Rotation =
                spline.Transform.Rotation
                * Rotation.Look(spline.TangentAt(distance), spline.UpAt(spline.ParameterAt(distance)));
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> MoveToWithoutNavigation(Vector3 target)
    {
        var way = target - Transform.Position;
        if (way.Length() < 0.01f)
            yield break;
        SetMovingAnimation(true);
        if (way.Flatten().Normalized() != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way.Flatten());
        yield return Wait.For(Transform.MoveTo(target, way.Length() / MoveSpeed).Eased(Ease.Linear));
        SetMovingAnimation(false);
    }

    private IEnumerator<Wait> FollowUpright(Spline spline)
    {
        SetNavigationEnabled(false);
        for (var distance = 0f; distance < spline.Length; )
        {
            distance = MathF.Min(distance + MoveSpeed * Time.Delta, spline.Length);
            Transform.Position = spline.WorldPointAt(distance);
            Transform.Rotation = Heading(spline, distance) ?? Transform.Rotation;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>None where the way goes straight up.</summary>
    private static Quaternion? Heading(Spline spline, float distance)
    {
        var heading = spline.Transform.DirectionToWorld(spline.TangentAt(distance)).Flatten().Normalized();
        return heading == Vector3.Zero ? null : Rotation.Look(heading);
    }
}
