namespace Quelbrook.Tarnwick;

/// <summary>A diving board.</summary>
public sealed class DivingBoard : SingleUserAttraction
{
    /// <summary>From the ground to the tip of the plank.</summary>
    public required Spline DivingSpline { get; init; }

    /// <summary>The impulse of the jump, in the diver's own space.</summary>
    public Vector3 JumpForce { get; init; } = new(0, 8, 10);

    public override string GetOccupancyMessage() => "Can't move diving board - someone is using it";

    public Vector3 GetJumpOrigin() => DivingSpline.WorldPointAt(0);

    protected override void Register()
    {
        base.Register();
        StoreManager.Instance.RegisterDivingBoard(this);
    }

    protected override void Unregister()
    {
        base.Unregister();
        StoreManager.Instance.UnregisterDivingBoard(this);
    }
}
