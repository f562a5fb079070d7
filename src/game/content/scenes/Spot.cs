namespace Quelbrook.Tarnwick.Content;

/// <summary>A place in the park and the way that whatever stands there faces, in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0, float Pitch = 0)
{
    public Quaternion Facing => Rotation.Euler(Pitch, Yaw, 0);

    public static Spot OnGround(float x, float z, float yaw = 0) => new(new(x, 0, z), yaw);
}
