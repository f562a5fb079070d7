/*
 * Keeps a rotation as four floats and hands it back as a unit quaternion.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A saved world rotation.</summary>
[Serializable]
public readonly record struct Orientation(float X, float Y, float Z, float W) : ICheckedRecord
{
    public static readonly Orientation Identity = new(Quaternion.Identity);

    public Orientation(Quaternion rotation)
        : this(rotation.X, rotation.Y, rotation.Z, rotation.W) { }

    /// <summary>
    /// An all-zero value has length 0 and fails here; ToQuaternion could not normalise it.
    /// </summary>
    bool ICheckedRecord.IsPlausible => new Quaternion(X, Y, Z, W).Length() is > 0.5f and < 2;

    public Quaternion ToQuaternion() => Quaternion.Normalize(new Quaternion(X, Y, Z, W));
}
