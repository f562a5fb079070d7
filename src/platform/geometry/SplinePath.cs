namespace Tarnwick.Platform;

/// <summary>A curve through a list of points, measured by distance along it. Its parameter runs from 0 to 1.</summary>
public sealed class SplinePath
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] points;
    private readonly bool isSmooth;
    private readonly float[] distances;

    /// <summary>A smooth curve through the points.</summary>
    public SplinePath(params Vector3[] points)
        : this(points, isSmooth: true) { }

    private SplinePath(Vector3[] points, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        this.points = points;
        this.isSmooth = isSmooth;
        distances = new float[Spans * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));

        Vector3 Sample(int i) => Evaluate((float)i / (distances.Length - 1)).Point;
    }

    /// <summary>Straight lines from point to point.</summary>
    public static SplinePath Straight(params Vector3[] points) => new(points, isSmooth: false);

    /// <summary>How far the curve leans to its right at each point, in degrees; upright when not given.</summary>
    public float[]? Banks { get; init; }

    public float Length => distances[^1];

    /// <summary>How long the span from the last point but one to the last is, when the path is straight.</summary>
    public float LastStretch => isSmooth ? 0 : Vector3.Distance(points[^2], points[^1]);

    private int Spans => points.Length - 1;

    public Vector3 PointAt(float distance) => Evaluate(ParameterAt(distance)).Point;

    /// <summary>The direction of travel, of length 1, or zero where the curve stands still.</summary>
    public Vector3 TangentAt(float distance) => Evaluate(ParameterAt(distance)).Tangent;

    public float ParameterAt(float distance)
    {
        if (distance <= 0)
            return 0;
        if (distance >= Length)
            return 1;
        var found = Array.BinarySearch(distances, distance);
        var i = found >= 0 ? found : ~found - 1;
        var within = found >= 0 ? 0 : (distance - distances[i]) / (distances[i + 1] - distances[i]);
        return (i + within) / (distances.Length - 1);
    }

    public Vector3 UpAt(float parameter)
    {
        var forward = Evaluate(parameter).Tangent;
        var up = Vector3.UnitY - forward * forward.Y;
        up = up.LengthSquared() > 1e-6f ? Vector3.Normalize(up) : -Vector3.UnitZ;
        if (Banks is null)
            return up;
        var (span, t) = Locate(parameter);
        var (sin, cos) = float.SinCosPi(float.Lerp(Banks[span], Banks[span + 1], Maths.SmoothStep(t)) / 180);
        return up * cos + Vector3.Cross(up, forward) * sin;
    }

    private (int Span, float Within) Locate(float parameter)
    {
        var along = Math.Clamp(parameter, 0, 1) * Spans;
        var span = int.Min((int)along, Spans - 1);
        return (span, along - span);
    }

    private (Vector3 Point, Vector3 Tangent) Evaluate(float parameter)
    {
        var (span, t) = Locate(parameter);
        var (start, chord) = (points[span], points[span + 1] - points[span]);
        if (!isSmooth)
            return (start + chord * t, Direction(chord));

        // Handles as long as their own span keep unevenly spaced points from making loops.
        var leaving = HeadingAt(span) * chord.Length();
        var arriving = HeadingAt(span + 1) * chord.Length();
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (start + t * (leaving + t * (square + t * cube)), Direction(leaving + t * (2 * square + 3 * t * cube)));
    }

    private Vector3 HeadingAt(int i) =>
        Direction(
            Direction(points[i] - points[int.Max(i - 1, 0)]) + Direction(points[int.Min(i + 1, Spans)] - points[i])
        );

    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
