namespace Quelbrook.Tarnwick;

/// <summary>The first-person player, who walks, looks, wades, carries and uses what is in the middle of the view.</summary>
public sealed partial class PlayerController : Singleton<PlayerController>
{
    private const float NearestFront = 1.5f;
    private const float FurthestFront = 3;

    private bool isMobileControl;

    public PlayerStateManager StateManager { get; } = new();

    public required CharacterController Controller { get; init; }

    /// <summary>The eyes, on a child object that pitches and dips in water.</summary>
    public required VirtualCamera Camera { get; init; }

    /// <summary>Where carried objects sit. It is a child of the camera, and so aims and dips with the view.</summary>
    public required Transform HoldPoint { get; init; }

    /// <summary>A point of the building grid straight ahead: the further down the player looks, the nearer.</summary>
    public Vector3 GetFrontPosition()
    {
        var distance = float.Lerp(FurthestFront, NearestFront, Maths.Clamp01(Pitch / LookXLimit));
        return Transform.PointToWorld(Vector3.UnitZ * distance).Flatten().FloorToTenth();
    }

    public void SetFOVSmooth(float targetFOV, float duration = 0.5f)
    {
        Tween.KillAll(Camera);
        Tween
            .Value(Camera, Camera.FieldOfView, targetFOV, duration, fov => Camera.FieldOfView = fov)
            .Eased(Ease.InOutSine);
    }

    protected override void OnCreate()
    {
        cameraOriginalPosition = Camera.Transform.LocalPosition;
        holdPointOrigin = HoldPoint.LocalPosition;
        StateManager.OnStateChanged += ApplyState;
    }

    protected override void OnStart() => isMobileControl = GameConfig.Instance.ControlMode == ControlMode.Mobile;

    protected override void OnFrame()
    {
        Walk();
        Look();
        SettleEyeHeight();
        Sway();
        Bob();
        PlayFootsteps();
        Detect();
    }

    private void Detect()
    {
        switch (StateManager.CurrentState)
        {
            case PlayerState.Free:
                DetectInteractable();
                break;
            case PlayerState.Holding:
                DetectToolHolder();
                break;
        }
    }

    /// <summary>The <typeparamref name="T"/> within reach in the middle of the view, unless a wall is in the way.</summary>
    internal static T? LookedAt<T>(LayerMask layers)
        where T : class =>
        FindLookedAt(App.Camera.CenterRay, InteractDistance, layers, out var hit) ? hit.Collider.Find<T>() : null;

    /// <summary>
    /// What a look along a ray rests on first, of these layers, unless a wall is in the way. A pool is used by its
    /// trigger, which stands over its water, so a ring or a box afloat in it is seen through that, as it lies in view.
    /// </summary>
    public static bool FindLookedAt(in Ray look, float reach, LayerMask layers, out RaycastHit hit)
    {
        // Past the surface it was hit at, so that the same trigger is not hit again.
        const float Inside = 0.001f;
        layers |= LayerMask.Of(Layers.Blocker);
        if (!App.Physics.Raycast(look, reach, layers, out hit))
            return false;
        if (hit.Collider.Owner.FindInParents<Pool>() is not { } pool)
            return true;
        var beyond = new Ray(hit.Point + look.Direction * Inside, look.Direction);
        if (
            App.Physics.Raycast(beyond, reach - hit.Distance - Inside, layers, out var afloat)
            && afloat.Collider.Owner.FindInParents<Pool>() != pool
            && afloat.Collider.Find<Carryable>() is not null
            && pool.Get<Collider>().Bounds.Contains(afloat.Point)
        )
            hit = afloat with { Distance = afloat.Distance + hit.Distance + Inside };
        return true;
    }

    private void ApplyState(PlayerState state)
    {
        UIManager.Instance.ToggleCrosshair(StateManager.IsOnFoot);
        UIManager.Instance.ToggleTabletButton(state == PlayerState.Free);
        ResetHold();

        // Looking afresh brings back the prompt and the button of whatever is still in view.
        if (state != PlayerState.Free)
            return;
        isFocusStale = true;
        lastToolHolder = null;
    }
}
