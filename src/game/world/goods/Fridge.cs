namespace Quelbrook.Tarnwick;

/// <summary>A cooler with two hinged doors. Its left door, as seen from the front, is hinged at +X.</summary>
public sealed class Fridge : Cooler
{
    private const float OpenAngle = 90;

    protected override Tween AnimateDoors(bool open, bool isPlayer)
    {
        if (isPlayer)
            AudioManager.Instance.PlaySFX(open ? AudioID.DoorOpen : AudioID.DoorClose);
        var angle = open ? OpenAngle : 0;
        return new Sequence(this)
            .Then(DoorLeft.RotateLocalTo(Rotation.Yaw(angle), DoorSeconds))
            .With(DoorRight.RotateLocalTo(Rotation.Yaw(-angle), DoorSeconds));
    }
}
