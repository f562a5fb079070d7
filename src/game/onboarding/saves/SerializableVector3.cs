/*
 * Mirrors a Vector3 in three public fields; the implicit conversion lets vectors go straight into
 * a saved list.
 */
namespace Orvalle;

/// <summary>A position in the tutorial's save.</summary>
[Serializable]
public struct SerializableVector3(Vector3 vector)
{
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector);

    public readonly Vector3 ToVector3() => new(x, y, z);
}
