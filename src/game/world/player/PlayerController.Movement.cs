namespace Quelbrook.Tarnwick;

// Walking, looking and wading.
public sealed partial class PlayerController
{
    private const float Gravity = -9.81f;
    private const float FastestFall = 50;
    private const float WadingSpeedFactor = 0.7f;
    private const float DipSeconds = 0.5f;
    private const float SwimmingTransitionSpeed = 2;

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
        if (step == Vector3.Zero || HoldPoint.Owner.FindInTree<Carryable>() is not { Player: not null } held)
            return step;
        var shape = held.Get<Collider>().Shape;
        var reach = shape.HalfExtents + new Vector3(shape.Radius);
        bool IsFree(Vector3 by)
        {
            foreach (var body in App.Physics.OverlapBox(shape.Center + by, reach, shape.Rotation, People))
            {
                if (
                    body.StopsCharacters
                    && Array.IndexOf(App.Physics.OverlapBox(shape.Center, reach, shape.Rotation, People), body) < 0
                )
                    return false;
            }
            return true;
        }
        if (IsFree(step))
            return step;
        var (across, along) = (step with { Z = 0 }, step with { X = 0 });
        return IsFree(across) ? across
            : IsFree(along) ? along
            : Vector3.Zero;
    }

    private void Look()
    {
        var turn = LookInput * LookSpeed;
        if (!StateManager.IsOnFoot || turn == Vector2.Zero)
            return;
        Pitch = Math.Clamp(Pitch - turn.Y, -LookXLimit, LookXLimit);
        Camera.Transform.LocalRotation = Rotation.Euler(Pitch, 0, 0);
        Transform.Rotation = Quaternion.Normalize(Transform.Rotation * Rotation.Yaw(turn.X));
    }

    private static void Approach(Transform transform, Vector3 localTarget, float rate) =>
        transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, localTarget, Maths.Clamp01(Time.Delta * rate));
}
