namespace Quelbrook.Tarnwick;

/// <summary>A chest with two sliding lids. Its left lid, as seen from the front, covers +X; both rest at a local X of 0.</summary>
public sealed class Freezer : Cooler
{
    public float OpenOffset { get; init; } = 0.85f;

    protected override Tween AnimateDoors(bool open, bool isPlayer)
    {
        if (isPlayer)
            AudioManager.Instance.PlaySFX(AudioID.SlidingDoor);
        var opensLeft = open && isPlayer && IsLookedAtOnTheLeft();
        return new Sequence(this)
            .Then(DoorLeft.MoveLocalXTo(opensLeft ? -OpenOffset : 0, DoorSeconds))
            .With(DoorRight.MoveLocalXTo(open && !opensLeft ? OpenOffset : 0, DoorSeconds));
    }

    private bool IsLookedAtOnTheLeft() =>
        App.Physics.Raycast(
            App.Camera.CenterRay,
            PlayerController.InteractDistance,
            LayerMask.Of(Owner.Layer),
            out var hit
        )
        && Transform.PointToLocal(hit.Point).X > 0;
}
