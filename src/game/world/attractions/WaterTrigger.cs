namespace Quelbrook.Tarnwick;

/// <summary>A pool's water, as a trigger on this object.</summary>
public sealed class WaterTrigger : Component
{
    public event Action<Collider>? OnWaterEnter;
    public event Action<Collider>? OnWaterExit;

    public Bounds GetBounds() => Get<Collider>().Bounds;

    protected override void OnTriggerEnter(Collider other) => OnWaterEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => OnWaterExit?.Invoke(other);
}
