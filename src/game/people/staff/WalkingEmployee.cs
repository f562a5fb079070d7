namespace Quelbrook.Tarnwick;

/// <summary>
/// Staff who wait at a post until there is a job, and then run its errands. However a job ends, it ends in
/// <see cref="Work"/>, which empties the hands and gives up the claims.
/// </summary>
public abstract partial class WalkingEmployee : Employee
{
    /// <summary>Between two looks for work, and between two products put on a shelf.</summary>
    protected const float TaskInterval = 0.5f;

    private const float WalkSpeed = 1.5f;
    private const float TurnSeconds = 0.5f;
    private const float FacingTolerance = 1;

    /// <summary>How near its post one stands who has got there.</summary>
    private const float AtPost = 0.05f;

    /// <summary>Staff are not dressed for the water, so they take almost any way round it.</summary>
    private const float WaterCost = 100;

    private Vector3 originalPosition;
    private float originalYaw;

    /// <summary>Has a job, from finding it to the end of its last errand.</summary>
    public bool IsBusy => IsTargetsLocated();

    private NavigationAgent Agent => field ??= Get<NavigationAgent>();

    /// <summary>Chooses and claims the targets of a whole job, or none at all.</summary>
    protected abstract void LocateTargets();

    protected abstract bool IsTargetsLocated();

    protected abstract IEnumerator<Wait> RunErrands();

    protected abstract void ReleaseTargets();

    protected override void OnCreate()
    {
        (originalPosition, originalYaw) = (Transform.Position, Rotation.YawOf(Transform.Forward));
        Agent.Speed = WalkSpeed;
        Agent.SetAreaCost(NavigationArea.Water, WaterCost);
    }

    protected override void OnStart() => StartRoutine(Work());

    protected override void OnFrame()
    {
        Animator.SetBool("IsMoving", !HasArrived());
        if (!HasArrived())
            CheckDoors();
    }

    private IEnumerator<Wait> Work()
    {
        while (true)
        {
            try
            {
                yield return Wait.For(Rest());
                yield return Wait.For(RunErrands());
            }
            finally
            {
                DropBox();
                ReleaseTargets();
            }
        }
    }

    /// <summary>Ends when there is a job: at once on the way to the post, a moment later when standing there.</summary>
    private IEnumerator<Wait> Rest()
    {
        while (true)
        {
            // A pool may have been built over the post.
            var post = IsWater(originalPosition) ? Transform.Position : originalPosition;
            WalkTo(post, stopShort: 0);
            while (!HasArrived())
            {
                LookForWork();
                if (IsTargetsLocated())
                    yield break;
                yield return Wait.Seconds(TaskInterval);
            }
            // A walk that stopped short, as for the player standing in the way, sets off again while a way leads there.
            if (Transform.Position.FlatDistanceTo(post) < AtPost || GapTo(post) > AtPost)
                break;
            LookForWork();
            if (IsTargetsLocated())
                yield break;
            yield return Wait.Seconds(TaskInterval);
        }
        if (MathF.Abs(Rotation.Difference(Rotation.YawOf(Transform.Forward), originalYaw)) > FacingTolerance)
            yield return TurnTo(originalYaw);
        while (!IsTargetsLocated())
        {
            LookForWork();
            yield return Wait.Seconds(TaskInterval);
        }
    }

    private void LookForWork()
    {
        outOfReach.Clear();
        LocateTargets();
    }

    private void WalkTo(Vector3 point, float stopShort)
    {
        Agent.StoppingDistance = stopShort;
        Agent.SetDestination(point);
    }

    private bool HasArrived() => !Agent.HasPath;

    private Wait TurnTo(float yaw) => Wait.For(Transform.RotateTo(Rotation.Yaw(yaw), TurnSeconds));

    private void CheckDoors() => Door.OpenAheadOf<Door>(Transform);
}
