/*
 * Keeps a world position as three plain floats and converts it from and to Vector3.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A saved world position.</summary>
[Serializable]
public readonly record struct Location(float X, float Y, float Z) : ICheckedRecord
{
    private const float FarthestPlausible = 1e6f;

    public Location(Vector3 position)
        : this(position.X, position.Y, position.Z) { }

    /// <summary>
    /// NaN fails the comparison too, so it counts as implausible.
    /// </summary>
    bool ICheckedRecord.IsPlausible => ToVector3().Length() < FarthestPlausible;

    public Vector3 ToVector3() => new(X, Y, Z);
}
