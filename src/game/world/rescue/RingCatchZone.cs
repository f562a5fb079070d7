namespace Quelbrook.Tarnwick;

/// <summary>
/// A wide trigger round a life ring that reaches down to a visitor low in the water. It is a child of the ring, on
/// another layer, so that the player's focus does not take it for the ring.
/// </summary>
public sealed class RingCatchZone : Component
{
    protected override void OnTriggerEnter(Collider other) => Owner.FindInParents<LifeRing>()?.TryCatch(other);
}
