namespace Quelbrook.Tarnwick;

// A box in both hands.
public abstract partial class WalkingEmployee
{
    private const float BoxStandOff = 1;
    private const float LiftSeconds = 0.7f;
    private const float LiftHeight = 0.5f;
    private const float LetGoSeconds = 0.25f;
    private const float LetGoSpread = 0.12f;

    private static readonly Vector3 CarryPosition = new(0, 0, 0.43f);
    private static readonly Quaternion CarryRotation = Rotation.Euler(15, 0, 0);

    private Box? liftedBox;
    private Tween? handsMoving;

    /// <summary>A carried box becomes its child.</summary>
    public required SceneObject HipsBone { get; init; }

    /// <summary>None once the box has another parent, whoever took it.</summary>
    public Box? CarriedBox => liftedBox is { IsAlive: true } box && box.Owner.Parent == HipsBone ? box : null;

    /// <summary>The errand that ends with a loose box shut and in the hands, unless someone else lifts it first.</summary>
    protected IEnumerator<Wait> Fetch(Box box, Func<bool> holds)
    {
        yield return Wait.For(
            Errand(box, box.Transform.Position, () => box.IsLoose && holds(), PickupBox(box), BoxStandOff)
        );
        CarriedBox?.CloseIfOpened();
    }

    protected IEnumerator<Wait> PickupBox(Box box)
    {
        liftedBox = box;
        // A thrown box stays disposable until it is picked up, and would be lost if dropped beside a bin.
        box.Carry.IsDisposable = false;
        box.Carry.SetActivePhysics(false);
        Tween.KillAll(box.Transform);
        box.Owner.SetParent(HipsBone);
        box.Transform.JumpLocalTo(CarryPosition, LiftHeight, GoodsMotion.HopSeconds);
        box.Transform.RotateLocalTo(CarryRotation, GoodsMotion.HopSeconds);
        AimHand(Animator.LeftHand!, box, side: -1);
        AimHand(Animator.RightHand!, box, side: 1);
        SetIKWeight(1);
        yield return Wait.Seconds(LiftSeconds);
    }

    /// <summary>Lowers the hands. A box that is still in them falls.</summary>
    protected void DropBox()
    {
        if (CarriedBox is { } box)
        {
            Tween.KillAll(box.Transform);
            box.Owner.SetParent(null);
            box.Carry.FallFrom(HipsBone.Transform.Position);
        }
        if (liftedBox is not null && IsAlive)
        {
            // The hands open outwards as they let go, so that they never pass through the box on its way.
            foreach (var hand in (HandGoal[])[Animator.LeftHand!, Animator.RightHand!])
            {
                var target = hand.Target!;
                var apart = target.LocalPosition with
                {
                    X = target.LocalPosition.X + MathF.Sign(target.LocalPosition.X) * LetGoSpread,
                };
                target.MoveLocalTo(apart, LetGoSeconds);
            }
            SetIKWeight(0, LetGoSeconds);
        }
        liftedBox = null;
    }

    /// <summary>
    /// The wrist goes beside the box's near lower corner, so that the palm lies on its side. The collider's own size,
    /// not the box's size in tenths, keeps the palm on the cardboard.
    /// </summary>
    private static void AimHand(HandGoal hand, Box box, int side)
    {
        const float HalfHand = 0.03f;
        var size = box.Get<BoxCollider>().Size;
        var grip = new Vector3(side * (size.X / 2 + HalfHand), size.Y * 0.4f, -size.Z / 2);
        Tween.KillAll(hand.Target!);
        hand.Target!.LocalPosition = CarryPosition + Vector3.Transform(grip, CarryRotation);
    }

    private void SetIKWeight(float targetWeight, float seconds = GoodsMotion.HopSeconds)
    {
        var (left, right) = (Animator.LeftHand!, Animator.RightHand!);
        handsMoving?.Kill();
        handsMoving = Tween.Value(
            this,
            left.Weight,
            targetWeight,
            seconds,
            weight => left.Weight = right.Weight = weight
        );
    }
}
