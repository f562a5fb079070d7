namespace Tarnwick.Desktop;

/// <summary>
/// A coarse picture, in cells of the screen, of how far away the nearest solid wall stands wherever a wall covers a
/// whole cell. A thing is hidden only where every cell that it could touch is covered by a wall nearer than any part of
/// it, so both ways of erring keep something drawn that could have been left out, never the other way about.
/// </summary>
internal sealed class Occlusion
{
    public const int Columns = 128;
    public const int Rows = 72;

    private readonly float[] depths = new float[Columns * Rows];
    private readonly bool[] inside = new bool[(Columns + 1) * (Rows + 1)];
    private readonly Vector2[] hull = new Vector2[16];
    private readonly Vector2[] corners = new Vector2[8];
    private Matrix4x4 projection;
    private bool isEmpty = true;

    public void Begin(in Matrix4x4 viewProjection)
    {
        projection = viewProjection;
        Array.Fill(depths, float.PositiveInfinity);
        isEmpty = true;
    }

    /// <summary>A box that is solid all through, given by its centre and its three half axes.</summary>
    public void AddOccluder(Vector3 centre, Vector3 halfX, Vector3 halfY, Vector3 halfZ)
    {
        var farthest = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner =
                centre
                + (i & 1) * 2 * halfX
                - halfX
                + (i >> 1 & 1) * 2 * halfY
                - halfY
                + (i >> 2 & 1) * 2 * halfZ
                - halfZ;
            var clip = Vector4.Transform(new Vector4(corner, 1), projection);
            // A box that reaches behind the eye would fold over when projected: it is simply not used.
            if (clip.W < View.NearPlane)
                return;
            corners[i] = ToCells(clip);
            farthest = MathF.Max(farthest, clip.W);
        }
        var count = Hull();
        if (count < 3)
            return;

        var (low, high) = (Vector2.Max(Minimum(count), Vector2.Zero), Vector2.Min(Maximum(count), new(Columns, Rows)));
        var (left, bottom) = ((int)MathF.Ceiling(low.X), (int)MathF.Ceiling(low.Y));
        var (right, top) = ((int)MathF.Floor(high.X), (int)MathF.Floor(high.Y));
        if (right - left < 1 || top - bottom < 1)
            return;
        // The hull is convex, so a cell lies within it when its four corners do.
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
            inside[y * (Columns + 1) + x] = Contains(count, new Vector2(x, y));
        for (var y = bottom; y < top; y++)
        for (var x = left; x < right; x++)
        {
            var corner = y * (Columns + 1) + x;
            if (inside[corner] && inside[corner + 1] && inside[corner + Columns + 1] && inside[corner + Columns + 2])
            {
                ref var depth = ref depths[y * Columns + x];
                depth = MathF.Min(depth, farthest);
                isEmpty = false;
            }
        }
    }

    /// <summary>Whether the box is certainly behind walls wherever it could show.</summary>
    public bool Hides(in Bounds bounds)
    {
        if (isEmpty)
            return false;
        var (min, max) = (bounds.Min, bounds.Max);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var nearest = float.MaxValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? min.X : max.X,
                (i & 2) == 0 ? min.Y : max.Y,
                (i & 4) == 0 ? min.Z : max.Z
            );
            var clip = Vector4.Transform(new Vector4(corner, 1), projection);
            if (clip.W < View.NearPlane)
                return false;
            var cell = ToCells(clip);
            (low, high) = (Vector2.Min(low, cell), Vector2.Max(high, cell));
            nearest = MathF.Min(nearest, clip.W);
        }
        var (left, bottom) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0));
        var (right, top) = (
            Math.Min((int)MathF.Floor(high.X), Columns - 1),
            Math.Min((int)MathF.Floor(high.Y), Rows - 1)
        );
        if (right < left || top < bottom)
            return false;
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
        {
            if (depths[y * Columns + x] >= nearest)
                return false;
        }
        return true;
    }

    private static Vector2 ToCells(Vector4 clip) =>
        (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(Columns, Rows);

    /// <summary>The convex hull of the corners, anticlockwise, by the monotone chain.</summary>
    private int Hull()
    {
        Array.Sort(corners, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            while (count >= 2 && Cross(hull[count - 2], hull[count - 1], corners[i]) <= 0)
                count--;
            hull[count++] = corners[i];
        }
        for (int i = corners.Length - 2, lower = count + 1; i >= 0; i--)
        {
            while (count >= lower && Cross(hull[count - 2], hull[count - 1], corners[i]) <= 0)
                count--;
            hull[count++] = corners[i];
        }
        return count - 1;
    }

    private bool Contains(int count, Vector2 point)
    {
        for (var i = 0; i < count; i++)
        {
            if (Cross(hull[i], hull[(i + 1) % count], point) < 0)
                return false;
        }
        return true;
    }

    private Vector2 Minimum(int count)
    {
        var low = hull[0];
        for (var i = 1; i < count; i++)
            low = Vector2.Min(low, hull[i]);
        return low;
    }

    private Vector2 Maximum(int count)
    {
        var high = hull[0];
        for (var i = 1; i < count; i++)
            high = Vector2.Max(high, hull[i]);
        return high;
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) =>
        (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);
}
