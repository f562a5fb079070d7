/*
 * Offers one visitor a place to rest, adding the pose and duration to the reservation that
 * SingleUserAttraction keeps, and enters itself with the store manager while registered.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A lounge chair.</summary>
public sealed class Lounge : SingleUserAttraction, ILoungeSpot
{
    private const float MinRestTime = 10;
    private const float MaxRestTime = 20;

    /// <summary>Where the visitor's root goes; the chair's own origin by default.</summary>
    public Transform RestPosition
    {
        // Null unless an initializer set it, hence the fallback.
        get => field ?? Transform;
        init;
    }

    public override string GetOccupancyMessage() => "Can't move lounge chair - someone is using it";

    public Vector3 GetRestPosition() => RestPosition.Position;

    public Quaternion GetRestRotation() => RestPosition.Rotation;

    /// <summary>
    /// Drawn anew at each call, so a caller should ask once per rest and keep the answer.
    /// </summary>
    public float GetRestDurationSeconds() => Chance.Between(MinRestTime, MaxRestTime);

    protected override void Register()
    {
        base.Register();
        StoreManager.Instance.RegisterLounge(this);
    }

    protected override void Unregister()
    {
        base.Unregister();
        StoreManager.Instance.UnregisterLounge(this);
    }
}
