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
        App.Physics.Raycast<T>(App.Camera.CenterRay, InteractDistance, layers | LayerMask.Of(Layers.Blocker));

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
