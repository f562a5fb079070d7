namespace Tarnwick.Desktop;

/// <summary>What sets one copy of a mesh apart from the others in the same draw call.</summary>
/// <param name="X">With <paramref name="Y"/> and <paramref name="Z"/>, the columns of its matrix.</param>
/// <param name="UvWindow">The scale, then the offset, of its place in the texture.</param>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Vector4 UvWindow)
{
    public static Instance InPlace { get; } = At(Matrix4x4.Identity, Color.White);

    public static Instance At(in Matrix4x4 matrix, Color tint)
    {
        var columns = Matrix4x4.Transpose(matrix);
        return new Instance(columns.X, columns.Y, columns.Z, tint, new Vector4(1, 1, 0, 0));
    }

    /// <summary>Lays the unit square of the XY plane along two edges.</summary>
    public static Instance Square(Vector3 centre, Vector3 right, Vector3 up, Color tint) =>
        At(Matrix4x4.Create(new(right, 0), new(up, 0), Vector4.UnitZ, new(centre, 1)), tint);
}
