namespace Quelbrook.Tarnwick.Content;

/// <summary>All that was built on a <see cref="Site"/>.</summary>
internal sealed record FinishedSite(
    (Mesh Mesh, Material Material, bool CastsShadow)[] Parts,
    (Bounds Box, bool IsWall)[] Obstacles,
    (Vector3 Position, float Range)[] Lamps,
    (Mesh Flags, Vector3 From, Vector3 To)[] Garlands,
    (Vector3 Center, Quaternion Rotation, Vector3 Size)[] Occluders
);
