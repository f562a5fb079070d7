namespace Quelbrook.Tarnwick;

// Scripted moves off the navigation mesh. The agent stays off afterwards.
public sealed partial class CustomerDriver
{
    private const float SecondsToGripLadder = 0.5f;

    /// <summary>Turning on the spot to face a flight of steps.</summary>
    private const float SecondsToFaceSteps = 0.3f;

    /// <summary>Keeps a ride going whatever its speed curve says.</summary>
    private const float SlowestSlideFactor = 0.05f;

    public IEnumerator<Wait> WalkAlongSpline(Spline spline)
    {
        SetMovingAnimation(true);
        yield return Wait.For(FollowUpright(spline.Transform, spline.Path));
        SetMovingAnimation(false);
    }

    /// <summary>
    /// Goes up the steps that run to the path's last corner, a tread at each step as <see cref="BoardSteps"/> has it, and
    /// walks on along its last stretch.
    /// </summary>
    public IEnumerator<Wait> WalkUpSteps(Spline spline)
    {
        var (space, way) = (spline.Transform, spline.Path);
        var top = way.Length - way.LastStretch;
        SetNavigationEnabled(false);
        Transform.RotateTo(Heading(space, way, 0), SecondsToFaceSteps);
        yield return Wait.Seconds(SecondsToFaceSteps);

        Animator.SetTrigger(BoardSteps.Trigger);
        for (var seconds = 0f; seconds < BoardSteps.Seconds; )
        {
            seconds = MathF.Min(seconds + Time.Delta, BoardSteps.Seconds);
            StandOn(space, way, top * BoardSteps.Climbed(seconds));
            yield return Wait.NextFrame;
        }
        SetMovingAnimation(true);
        yield return Wait.For(FollowUpright(space, way, from: top));
        SetMovingAnimation(false);
    }

    /// <summary>
    /// Climbs the rungs, which run up to the path's last corner, and steps off its last stretch onto the deck, the
    /// higher foot first and then the other, before letting go of the rails.
    /// </summary>
    public IEnumerator<Wait> ClimbAlongSpline(Spline spline)
    {
        var (space, way) = (spline.Transform, spline.Path);
        var leadsRight = true;
        void WatchFeet(string name, float weight)
        {
            if (name is FigureEvents.LeftFootHigher or FigureEvents.RightFootHigher)
                leadsRight = name == FigureEvents.RightFootHigher;
        }

        SetClimbingAnimation(true);
        Animator.OnEvent += WatchFeet;
        try
        {
            Transform.RotateTo(Heading(space, way, 0), SecondsToGripLadder / 2);
            yield return Wait.Seconds(SecondsToGripLadder);
            var top = way.Length - way.LastStretch;
            yield return Wait.For(FollowUpright(space, way, top));
            Animator.OnEvent -= WatchFeet;
            SetClimbingAnimation(false);
            if (top < way.Length)
                yield return Wait.For(StepOutOver(space, way.PointAt(top), way.PointAt(way.Length), leadsRight));
        }
        finally
        {
            Animator.OnEvent -= WatchFeet;
        }
    }

    /// <summary>Goes up first and then on, as the step-out pose has it.</summary>
    private IEnumerator<Wait> StepOutOver(Transform space, Vector3 top, Vector3 deck, bool leadsRight)
    {
        Animator.SetTrigger(leadsRight ? LadderTop.StepOutRight : LadderTop.StepOutLeft);
        for (var seconds = 0f; seconds < LadderTop.Seconds; )
        {
            seconds = MathF.Min(seconds + Time.Delta, LadderTop.Seconds);
            var on = Vector3.Lerp(top, deck, LadderTop.Gone(seconds));
            Transform.Position = space.PointToWorld(
                on with
                {
                    Y = float.Lerp(top.Y, deck.Y, LadderTop.Risen(seconds)),
                }
            );
            yield return Wait.NextFrame;
        }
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

    /// <summary>
    /// Walks straight to the start of a spline, in the spline's own space, which may be carried meanwhile. One who
    /// comes off another path in that space steps from its end, wherever the space has been carried since.
    /// </summary>
    public IEnumerator<Wait> StepOnto(Spline spline, Spline? from = null)
    {
        SetMovingAnimation(true);
        var start = spline.Transform.PointToLocal(from?.WorldPointAt(from.Length) ?? Transform.Position);
        var way = SplinePath.Straight(start, spline.PointAt(0));
        yield return Wait.For(FollowUpright(spline.Transform, way));
        SetMovingAnimation(false);
    }

    public IEnumerator<Wait> WaitAtStartOf(Spline spline, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Time.Delta)
        {
            StandOn(spline.Transform, spline.Path, 0);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Shifts the body while a change of pose hides the lack of steps.</summary>
    public IEnumerator<Wait> MoveToWithoutNavigation(Vector3 target, float seconds)
    {
        SetNavigationEnabled(false);
        yield return Wait.For(Transform.MoveTo(target, seconds));
    }

    private IEnumerator<Wait> FollowUpright(Transform space, SplinePath way, float? to = null, float from = 0)
    {
        SetNavigationEnabled(false);
        var end = to ?? way.Length;
        for (var distance = from; distance < end; )
        {
            distance = MathF.Min(distance + DefaultMoveSpeed * Time.Delta, end);
            StandOn(space, way, distance);
            yield return Wait.NextFrame;
        }
    }

    private void StandOn(Transform space, SplinePath way, float distance)
    {
        Transform.Position = space.PointToWorld(way.PointAt(distance));
        Transform.Rotation = Heading(space, way, distance);
    }

    /// <summary>Where the way goes straight up, the heading stays as it is.</summary>
    private Quaternion Heading(Transform space, SplinePath way, float distance)
    {
        var heading = space.DirectionToWorld(way.TangentAt(distance)).Flatten().Normalized();
        return heading == Vector3.Zero ? Transform.Rotation : Rotation.Look(heading);
    }
}
