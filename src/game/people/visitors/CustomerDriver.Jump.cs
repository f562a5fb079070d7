namespace Quelbrook.Tarnwick;

// A jump hands the body over to physics, and a few seconds later takes it back onto the navigation mesh.
public sealed partial class CustomerDriver
{
    private const float JumpSeconds = 3;
    private const float LandingSampleRadius = 5;

    /// <summary>How much of its speed a body keeps on hitting the water.</summary>
    private const float SpeedKeptInWater = 0.15f;

    private const float SpeedKeptOnLand = 0.4f;

    private Routine? restoreRoutine;
    private bool isInFlight;

    public bool CameFromJump { get; private set; }

    /// <summary>Raised when it comes down in a pool.</summary>
    public event Action? OnSplash;

    /// <summary>Raised when it comes down on dry ground.</summary>
    public event Action? OnBump;

    /// <summary>Raised where it is taken off a ride, and again where it is set down.</summary>
    public event Action? OnVanishing;

    private Collider Collider => field ??= Get<Collider>();

    /// <summary>Lets the body fall until it is taken back. The caller then gives it a velocity or a push.</summary>
    public void StartJumpSequence()
    {
        CameFromJump = isInFlight = true;
        SetNavigationEnabled(false);
        SetRotation(0);
        Collider.IsTrigger = false;
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
        restoreRoutine = StartRoutine(RestoreJumpCollisionAndNavigation());
    }

    public void SetVelocity(Vector3 velocity) => Body.Velocity = velocity;

    public void ApplyForce(Vector3 impulse) => Body.AddImpulse(impulse);

    public void HitWater()
    {
        EndFlight();
        Body.Velocity *= SpeedKeptInWater;
        OnSplash?.Invoke();
    }

    /// <summary>Ends a jump or a scripted move at once: it stands upright on the nearest walkable ground.</summary>
    public void ReturnToGround()
    {
        restoreRoutine?.Stop();
        EndFlight();
        Animator.CancelTriggers();
        CameFromJump = false;
        Body.IsKinematic = true;
        Collider.IsTrigger = true;
        SetRotation(0);

        if (App.Navigation.NearestPoint(Transform.Position.Flatten(), LandingSampleRadius) is null)
            Log.Warning($"[CustomerDriver] No navigation mesh near {Owner.Name} after its jump");
        SetNavigationEnabled(true);
    }

    /// <summary>Takes it off a ride that was cut short.</summary>
    public void PutBackAt(Vector3 foot)
    {
        OnVanishing?.Invoke();
        Transform.Position = foot;
        ReturnToGround();
        OnVanishing?.Invoke();
    }

    protected override void OnCollision(Collider other, float speed)
    {
        if (!isInFlight || other.Owner.Layer != Layers.Ground)
            return;
        EndFlight();
        Body.Velocity *= SpeedKeptOnLand;
        SetTriggerAnimation("Bump");
        OnBump?.Invoke();
    }

    private void EndFlight()
    {
        isInFlight = false;
        SetAirborneAnimation(false);
    }

    private IEnumerator<Wait> RestoreJumpCollisionAndNavigation()
    {
        yield return Wait.Seconds(JumpSeconds);
        ReturnToGround();
    }
}
