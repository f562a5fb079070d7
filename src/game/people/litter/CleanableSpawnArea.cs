namespace Quelbrook.Tarnwick;

/// <summary>A rectangle of ground, along the world's axes, on which litter turns up while its object is active.</summary>
public sealed class CleanableSpawnArea : Component
{
    public Vector2 AreaSize { get; init; } = new(10, 10);

    public Vector3 GetRandomPointInArea() =>
        Transform.Position
        + new Vector3(AreaSize.X * Chance.Between(-0.5f, 0.5f), 0, AreaSize.Y * Chance.Between(-0.5f, 0.5f));
}
