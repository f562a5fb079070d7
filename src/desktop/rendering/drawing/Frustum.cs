/*
 * Turns a projection matrix into its left, right, bottom and top planes and tests boxes against
 * them, ignoring near and far.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop;

/// <summary>The four sides of what a projection can see.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        for (var i = 0; i < 4; i++)
        {
            // In turn w + x, w - x, w + y and w - y, none negative in view.
            var side = columns[3] + columns[i / 2] * (i % 2 == 0 ? 1 : -1);
            sides[i] = side / side.AsVector3().Length();
        }
    }

    public bool Sees(Vector3 centre, Vector3 extents)
    {
        foreach (var side in sides)
        {
            var normal = side.AsVector3();
            // Extents are half sizes; only a box wholly beyond one side fails.
            if (Vector3.Dot(normal, centre) + side.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(4)]
    private struct Sides
    {
        private Vector4 first;
    }
}
