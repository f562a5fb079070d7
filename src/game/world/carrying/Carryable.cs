namespace Quelbrook.Tarnwick;

/// <summary>
/// The picking up, holding and throwing that product boxes, furniture boxes and life rings share. Each has one on
/// its own object, beside its body and collider, and keeps its meshes on child objects.
/// </summary>
public sealed class Carryable : Component
{
    private const float PickUpSeconds = 0.5f;
    private const float PhysicsOffDelay = 0.2f;
    private const float CollisionCheckDuration = 3;
    private const float ThrowForce = 3.5f;
    private const float SoftestImpact = 2;

    /// <summary>How far past its own face a ray starts, to be inside it.</summary>
    private const float Skin = 0.01f;

    private static readonly ActionType[] CarriedActions =
    [
        ActionType.Throw,
        ActionType.Open,
        ActionType.Close,
        ActionType.Place,
        ActionType.Take,
    ];

    /// <summary>
    /// Every one in the scenes, for what must deal with them all as often as a visitor wades in or out: a search of the
    /// scenes goes through every visitor's figure.
    /// </summary>
    private static readonly List<Carryable> inGame = [];

    private Routine? disablePhysicsRoutine;
    private double windowEndsAt;

    /// <summary>The player's mode while this is in the hands.</summary>
    public PlayerState CarryState { get; init; } = PlayerState.Holding;

    public bool ColliderStaysOnInHand { get; init; } = true;

    /// <summary>Where it rests, from the hold point.</summary>
    public Vector3 HeldPosition { get; init; }

    public Quaternion HeldRotation { get; init; } = Quaternion.Identity;

    /// <summary>The way it leaves the hands, in the hold point's space.</summary>
    public Vector3 ThrowDirection { get; init; } = Vector3.UnitZ;

    public static IReadOnlyList<Carryable> InGame => inGame;

    /// <summary>Who carries it now.</summary>
    public PlayerController? Player { get; private set; }

    /// <summary>It was thrown and not picked up since, so a bin may swallow it.</summary>
    public bool IsDisposable { get; set; }

    /// <summary>The first seconds after a throw, in which hard hits are heard.</summary>
    public bool IsCheckingCollision => Time.Now < windowEndsAt;

    /// <summary>
    /// Where it is, or while it is in the player's hands, where it would come loose: a save made as the hands reach
    /// through a wall must not leave it behind the wall at the next load.
    /// </summary>
    public Vector3 LoosePosition =>
        Player is { } player ? ThisSideOfWalls(player.Camera.Transform.Position) : Transform.Position;

    private RigidBody Body => field ??= Get<RigidBody>();
    private Collider Collider => field ??= Get<Collider>();

    /// <summary>Loose and solid, or held still with no collider.</summary>
    public void SetActivePhysics(bool isOn)
    {
        Body.IsKinematic = !isOn;
        Collider.Enabled = isOn;
    }

    /// <param name="onThrow">Bound to the Throw action. It calls <see cref="Throw"/> unless it refuses.</param>
    public void PickUp(PlayerController player, Action onThrow)
    {
        Player = player;
        IsDisposable = false;
        EndCollisionWindow();
        disablePhysicsRoutine?.Stop();
        disablePhysicsRoutine = StartRoutine(DisablePhysicsSoon());
        SetLayerOfChildren(Layers.HeldObject);
        UIManager.Instance.ToggleActionUI(ActionType.Throw, true, onThrow);

        Tween.KillAll(Transform);
        Owner.SetParent(player.HoldPoint.Owner);
        Transform.MoveLocalTo(HeldPosition, PickUpSeconds).Eased(Ease.OutQuint);
        Transform.RotateLocalTo(HeldRotation, PickUpSeconds).Eased(Ease.OutQuint);

        AudioManager.Instance.PlaySFX(AudioID.Pick);
        player.StateManager.PushState(CarryState);
        UIManager.Instance.InteractMessage.Hide();
    }

    public void Throw()
    {
        if (Player is not { } player)
            return;
        LetGo();
        FallFrom(player.Camera.Transform.Position);
        Body.Velocity = Vector3.Zero;
        Body.AddImpulse(player.HoldPoint.DirectionToWorld(ThrowDirection.Normalized()) * ThrowForce);
        windowEndsAt = Time.Now + CollisionCheckDuration;
        IsDisposable = true;
        AudioManager.Instance.PlaySFX(AudioID.Throw);
    }

    /// <summary>Comes loose, on its bearer's side of any wall.</summary>
    public void FallFrom(Vector3 bearer)
    {
        ComeBackThroughWalls(bearer);
        SetActivePhysics(true);
    }

    /// <summary>Ends the carrying, if any: the object hangs where it is, and its actions and the player's mode go.</summary>
    public void LetGo()
    {
        if (Player is not { } player)
            return;
        Player = null;
        disablePhysicsRoutine?.Stop();
        Body.IsKinematic = true;
        Tween.KillAll(Transform);
        Owner.SetParent(null);
        SetLayerOfChildren(Layers.Default);
        foreach (var action in CarriedActions)
            UIManager.Instance.ToggleActionUI(action, false);
        player.StateManager.PopState(CarryState);
    }

    public void EndCollisionWindow() => windowEndsAt = 0;

    protected override void OnCollision(Collider other, float speed)
    {
        if (IsCheckingCollision && speed > SoftestImpact)
            AudioManager.Instance.PlaySFX(AudioID.Impact);
    }

    protected override void OnCreate()
    {
        // Should a game have ended without destroying its things, none of them is this one's.
        inGame.RemoveAll(thing => !thing.IsAlive);
        inGame.Add(this);
    }

    protected override void OnDestroy()
    {
        inGame.Remove(this);
        if (Player is { IsAlive: true })
            LetGo();
    }

    private IEnumerator<Wait> DisablePhysicsSoon()
    {
        yield return Wait.Seconds(PhysicsOffDelay);
        Body.IsKinematic = true;
        Collider.Enabled &= ColliderStaysOnInHand;
    }

    /// <summary>The hands reach through a wall the player stands at; let go there, the object would be lost behind it.</summary>
    private void ComeBackThroughWalls(Vector3 eye)
    {
        Collider.Enabled = false;
        Transform.Position = ThisSideOfWalls(eye);
    }

    /// <summary>Its position, drawn back towards the eye until it is clear of the first wall between them.</summary>
    private Vector3 ThisSideOfWalls(Vector3 eye)
    {
        var bounds = Collider.Bounds;
        var ray = new Ray(eye, (bounds.Center - eye).Normalized());
        var distance = Vector3.Distance(eye, bounds.Center);
        var halfDepth = Vector3.Dot(bounds.Extents, Vector3.Abs(ray.Direction));
        var reach = distance + halfDepth;
        if (!App.Physics.Raycast(ray, reach, LayerMask.All, out var wall, solidsOnly: true))
            return Transform.Position;
        // Its own collider, which stays on in the hands for some, is no wall. A ray that starts inside it passes it by.
        if (wall.Collider == Collider)
        {
            var inside = wall.Distance + Skin;
            if (
                !App.Physics.Raycast(
                    new Ray(ray.At(inside), ray.Direction),
                    reach - inside,
                    LayerMask.All,
                    out wall,
                    solidsOnly: true
                )
            )
                return Transform.Position;
            wall = wall with { Distance = wall.Distance + inside };
        }
        return Transform.Position - ray.Direction * (distance - MathF.Max(0, wall.Distance - halfDepth));
    }

    private void SetLayerOfChildren(int layer)
    {
        foreach (var child in Owner.Children)
            child.SetLayerOfTree(layer);
    }
}
