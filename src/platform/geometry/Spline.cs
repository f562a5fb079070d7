namespace Tarnwick.Platform;

/// <summary>A curve that belongs to an object. Its points and directions are in that object's own space.</summary>
public sealed class Spline : Component
{
    public required SplinePath Path { get; init; }

    public float Length => Path.Length;

    public Vector3 PointAt(float distance) => Path.PointAt(distance);

    public Vector3 WorldPointAt(float distance) => Transform.PointToWorld(PointAt(distance));

    public Vector3 TangentAt(float distance) => Path.TangentAt(distance);

    public float ParameterAt(float distance) => Path.ParameterAt(distance);

    public Vector3 UpAt(float parameter) => Path.UpAt(parameter);
}
