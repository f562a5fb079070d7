namespace Quelbrook.Tarnwick;

// Walking, looking and wading.
public sealed partial class PlayerController
{
    private const float Gravity = -9.81f;
    private const float FastestFall = 50;
    private const float WadingSpeedFactor = 0.7f;
    private const float DipSeconds = 0.5f;
    private const float SwimmingTransitionSpeed = 2;

    /// <summary>Halvings of a turn that swings what is held into somebody, before the view holds still.</summary>
    private const int ShorterTurns = 4;

    private static readonly LayerMask People = LayerMask.Of(Layers.People);

    private Vector3 cameraOriginalPosition;
    private Vector3 movement;
    private float verticalSpeed;

    private Pool? currentPool;

    /// <summary>Metres a second on land.</summary>
    public float MovingSpeed { get; init; } = 7.5f;

    /// <summary>How fast and which way the player means to walk, on the ground.</summary>
    public Vector3 Pace => movement;

    /// <summary>Degrees of turn for one unit of look input.</summary>
    public float LookSpeed { get; init; } = 2;

    /// <summary>The furthest the view pitches up or down, in degrees.</summary>
    public float LookXLimit { get; init; } = 45;

    /// <summary>How far the eyes sink in a pool.</summary>
    public float SwimmingDepth { get; init; } = 1.5f;

    /// <summary>Degrees below level.</summary>
    public float Pitch { get; private set; }

    public bool IsInWater { get; private set; }

    private Vector2 LookInput =>
        isMobileControl
            ? new(App.Input.GetAxis(InputNames.LookX), App.Input.GetAxis(InputNames.LookY))
            : new(App.Input.GetAxis(InputNames.MouseX), App.Input.GetAxis(InputNames.MouseY));

    private Vector3 EyeTarget => cameraOriginalPosition - Vector3.UnitY * (IsInWater ? SwimmingDepth : 0);

    public void SetInWater(Pool pool)
    {
        if (IsInWater)
            return;
        IsInWater = true;
        currentPool = pool;
        pool.DisableInteractibleLayer();
        Dip();
    }

    public void SetOutOfWater()
    {
        if (!IsInWater)
            return;
        IsInWater = false;
        currentPool?.RestoreInteractibleLayer();
        currentPool = null;
        Dip();
    }

    private void Dip()
    {
        Tween.KillAll(Camera.Transform);
        Camera.Transform.MoveLocalYTo(EyeTarget.Y, DipSeconds).Eased(Ease.InOutSine);
    }

    private void SettleEyeHeight() => Approach(Camera.Transform, EyeTarget, SwimmingTransitionSpeed);

    private void Walk()
    {
        var speed = !StateManager.IsOnFoot ? 0 : MovingSpeed * (IsInWater ? WadingSpeedFactor : 1);
        movement =
            Transform.Forward * (speed * App.Input.GetAxis(InputNames.Vertical))
            + Transform.Right * (speed * App.Input.GetAxis(InputNames.Horizontal));
        if (Controller.IsGrounded)
            verticalSpeed = 0;
        verticalSpeed = MathF.Max(-FastestFall, verticalSpeed + Gravity * Time.Delta);
        var step = HeldBackByPeople(movement * Time.Delta);
        Controller.Move(step + Vector3.UnitY * (verticalSpeed * Time.Delta));
    }

    /// <summary>
    /// What the player holds out in front is part of them: it stops at people's bodies as the player's own body does,
    /// and slides along them where it can. Nobody walks into the player's hands by the player's own step.
    /// </summary>
    private Vector3 HeldBackByPeople(Vector3 step)
    {
        if (step == Vector3.Zero || HeldCollider() is not { } held)
            return step;
        var shape = held.Shape;
        var already = PeopleIn(shape);
        bool IsFree(Vector3 by) => IsClear(shape with { Center = shape.Center + by }, shape, already);
        if (IsFree(step))
            return step;
        var (across, along) = (step with { Z = 0 }, step with { X = 0 });
        return IsFree(across) ? across
            : IsFree(along) ? along
            : Vector3.Zero;
    }

    /// <summary>
    /// A turn swings what is held round with the view. Where the whole turn would swing it into somebody, shorter ones
    /// are tried, so that it comes up close to them and stops.
    /// </summary>
    private void Look()
    {
        var turn = LookInput * LookSpeed;
        if (!StateManager.IsOnFoot || turn == Vector2.Zero)
            return;
        var (pitch, rotation, held) = (Pitch, Transform.Rotation, HeldCollider());
        var before = held?.Shape ?? default;
        var already = held is null ? [] : PeopleIn(before);
        for (var tries = 0; tries <= ShorterTurns; tries++, turn /= 2)
        {
            TurnTo(Math.Clamp(pitch - turn.Y, -LookXLimit, LookXLimit), rotation * Rotation.Yaw(turn.X));
            if (held is null || IsClear(held.Shape, before, already))
                return;
        }
        TurnTo(pitch, rotation);

        void TurnTo(float toPitch, Quaternion toRotation)
        {
            Pitch = toPitch;
            Camera.Transform.LocalRotation = Rotation.Euler(Pitch, 0, 0);
            Transform.Rotation = Quaternion.Normalize(toRotation);
        }
    }

    private Collider? HeldCollider() =>
        HoldPoint.Owner.FindInTree<Carryable>() is { Player: not null } held ? held.Get<Collider>() : null;

    private static Collider[] PeopleIn(in ConvexShape shape) =>
        App.Physics.OverlapBox(shape.Center, shape.HalfExtents + new Vector3(shape.Radius), shape.Rotation, People);

    /// <summary>
    /// Whether a held thing, moved from where it was to where it is placed now, is in nobody's body: in none that it was
    /// not in already, and no nearer the middle of one that it was in, as when someone stepped into it.
    /// </summary>
    private static bool IsClear(in ConvexShape shape, in ConvexShape before, Collider[] already)
    {
        foreach (var body in PeopleIn(shape))
        {
            if (!body.StopsCharacters)
                continue;
            var middle = body.Bounds.Center;
            if (
                Array.IndexOf(already, body) < 0
                || shape.Center.FlatDistanceTo(middle) < before.Center.FlatDistanceTo(middle)
            )
                return false;
        }
        return true;
    }

    private static void Approach(Transform transform, Vector3 localTarget, float rate) =>
        transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, localTarget, Maths.Clamp01(Time.Delta * rate));
}
