/*
 * Builds the meshes and small pictures that are made in code instead of loaded. The square and the
 * four particle pictures are made once and shared, while each call of RoundedFloor builds a new
 * mesh. The pictures are white with rings of varying alpha, so their colour comes from whatever
 * tints them.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The few shapes and pictures that the renderer needs for itself.</summary>
internal static class FlatShapes
{
    /// <summary>A unit square in the XY plane, seen by someone who looks along +Z.</summary>
    public static Mesh Square { get; } =
        new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Radii are fractions of the 32 pixels from centre to edge: a drop is solid up to 25.6 pixels
    /// and gone at 30.4. Each picture ends at alpha 0 before its edge, or the square would show.
    /// </summary>
    private static readonly Texture Drop = Round((0.8f, 1), (0.95f, 0));
    private static readonly Texture Puff = Round((0.3f, 0.9f), (0.65f, 0.5f), (0.95f, 0));
    private static readonly Texture Bubble = Round((0.5f, 0.2f), (0.72f, 0.45f), (0.84f, 1), (0.95f, 0));
    private static readonly Texture Ripple = Round((0.6f, 0), (0.86f, 1), (0.95f, 0));

    public static Texture PictureOf(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Drop => Drop,
            ParticleShape.Puff => Puff,
            ParticleShape.Bubble => Bubble,
            _ => Ripple,
        };

    /// <summary>A rounded rectangle in the XZ plane.</summary>
    public static Mesh RoundedFloor(Vector2 size, float radius)
    {
        const int PointsPerCorner = 13;
        var vertices = new Vertex[4 * PointsPerCorner];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, PointsPerCorner);
            // Each corner sweeps a quarter turn in 12 steps of 7.5 degrees, and the next starts at
            // the angle where it ended.
            var (sin, cos) = MathF.SinCos((corner + step / (PointsPerCorner - 1f)) * MathF.PI / 2);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            // The radius must not exceed half the shorter side, or the corners' centres cross
            // over. A size of 4 by 2 with a radius of 0.5 starts at (2, 0.5).
            var point = side * (size / 2 - new Vector2(radius)) + radius * new Vector2(cos, sin);
            vertices[i] = new Vertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY, Color.White);
        }
        // A fan from the first point fills the outline, which works because it is convex. Naming i
        // + 1 before i winds the triangles clockwise from above, as the square's are from its
        // front.
        return new Mesh(vertices, [.. Enumerable.Range(1, vertices.Length - 2).SelectMany(i => new[] { 0, i + 1, i })]);
    }

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, 0.5f - v, 0), -Vector3.UnitZ, Color.White) { Uv = new Vector2(u, v) };

    private static Texture Round(params (float Radius, float Alpha)[] rings) =>
        new(
            64,
            64,
            canvas =>
            {
                using var paint = new SKPaint();
                paint.Shader = SKShader.CreateRadialGradient(
                    new SKPoint(32, 32),
                    32,
                    [.. rings.Select(ring => (SKColor)Color.White.WithAlpha(ring.Alpha))],
                    [.. rings.Select(ring => ring.Radius)],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPaint(paint);
            }
        );
}
