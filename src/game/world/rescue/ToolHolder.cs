namespace Quelbrook.Tarnwick;

/// <summary>Holds one life ring, and grows another when its ring has saved someone.</summary>
public sealed class ToolHolder : Component
{
    public required Template<LifeRing> LifeRingTemplate { get; init; }

    /// <summary>Where the ring hangs.</summary>
    public required Transform LifeRingSpawnPoint { get; init; }

    public bool SpawnOnStart { get; init; } = true;

    public LifeRing? CurrentRing { get; private set; }

    public bool HasAvailableRing => CurrentRing is not null;

    public void SpawnNewRing()
    {
        if (!HasAvailableRing)
            Receive(LifeRingTemplate.Instantiate(LifeRingSpawnPoint.Position, LifeRingSpawnPoint.Rotation));
    }

    public void Receive(LifeRing ring)
    {
        CurrentRing = ring;
        ring.ParentHolder = this;
    }

    /// <summary>A ring picked off the ground may have lost its place here to another, which stays.</summary>
    public void OnRingTaken(LifeRing ring)
    {
        if (CurrentRing == ring)
            CurrentRing = null;
    }

    protected override void OnStart()
    {
        StoreManager.Instance.RegisterRingHolder(this);
        if (SpawnOnStart)
            SpawnNewRing();
    }

    protected override void OnDestroy()
    {
        if (StoreManager.Exists)
            StoreManager.Instance.UnregisterRingHolder(this);
    }
}
