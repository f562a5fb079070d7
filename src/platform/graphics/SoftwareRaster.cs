/*
 * Paints meshes on the CPU into one square picture, with a depth for each pixel beside its colour.
 * Draw hands each triangle to Fill, which finds the pixels it covers and mixes the corners' values
 * there; Put then lights and blends each visible pixel, and ToImage converts the result to
 * eight-bit RGBA. Both buffers last as long as the object, so successive draws build up one
 * picture. Solid meshes must be drawn before see-through ones, since a blended pixel records no
 * depth to hold back what comes later behind it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Draws lit triangles into a square picture, looking along +Z with no perspective.</summary>
internal sealed class SoftwareRaster(int size, Vector3 center, float span, Vector3 light)
{
    private const float Ambient = 0.72f;
    private const float Diffuse = 0.33f;
    private const float WaterOpacity = 0.8f;

    /// <summary>Premultiplied.</summary>
    private readonly Vector4[] pixels = new Vector4[size * size];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, size * size)];

    public static bool IsSeeThrough(Material material) => material.Surface is Surface.Transparent or Surface.Water;

    public void Draw(Mesh mesh, Material material)
    {
        // A texture tiled by world position has no UVs to read it by, so its middle stands for it.
        using var texels = material.Texture?.Image.PeekPixels();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]],
                material,
                texels
            );
    }

    public SKImage ToImage()
    {
        var channels = MemoryMarshal.Cast<Vector4, float>(pixels.AsSpan());
        var bytes = new byte[channels.Length];
        // Adding a half rounds to the nearest step: 0.5 becomes 128, not 127.
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(Maths.Clamp01(channels[i]) * 255 + 0.5f);
        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c, Material material, SKPixmap? texels)
    {
        var (p, q, r) = (ToPixel(a.Position), ToPixel(b.Position), ToPixel(c.Position));
        var area = Edge(p, q, r);
        // A positive area means the corners run clockwise on screen. Triangles that face away or
        // have no area are dropped, so the divisions by area below never meet zero.
        if (area <= 0)
            return;

        var tint = Parts(material.Tint);
        var (colorA, colorB, colorC) = (Parts(a.Color) * tint, Parts(b.Color) * tint, Parts(c.Color) * tint);
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight belongs to the corner opposite its edge. The three add up to 1, and
                // a negative one puts the pixel's centre outside the triangle.
                var (u, v, w) = (Edge(q, r, point) / area, Edge(r, p, point) / area, Edge(p, q, point) / area);
                var depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * size + x])
                    continue;

                var color = colorA * u + colorB * v + colorC * w;
                if (texels is not null)
                    color *= Sample(texels, material.TileSize > 0 ? new Vector2(0.4f) : a.Uv * u + b.Uv * v + c.Uv * w);
                Put(y * size + x, depth, color, (a.Normal * u + b.Normal * v + c.Normal * w).Normalized(), material);
            }
        }
    }

    private void Put(int index, float depth, Vector4 color, Vector3 normal, Material material)
    {
        var opacity = material.Surface switch
        {
            Surface.Water => WaterOpacity,
            Surface.Transparent or Surface.Unlit => color.W,
            _ => 1,
        };
        // With a light of length 1 this runs from 0.39 facing away to 1.05 facing it, hence the
        // cap at one below.
        var brightness = material.Surface == Surface.Unlit ? 1 : Ambient + Diffuse * Vector3.Dot(normal, light);
        var lit = Vector3.Min(color.AsVector3() * brightness, Vector3.One);
        // The result stays premultiplied: water over an empty pixel leaves alpha 0.8 and its
        // colour scaled by 0.8.
        pixels[index] = Vector4.Lerp(pixels[index], new Vector4(lit, 1), opacity);
        if (opacity >= 1)
            depths[index] = depth;
    }

    /// <summary>
    /// With size 100 and span 2, a point one unit right of the centre lands on x = 100, the right
    /// edge. Y is flipped because rows count downwards.
    /// </summary>
    private Vector2 ToPixel(Vector3 point) =>
        (new Vector2(point.X - center.X, center.Y - point.Y) / span + new Vector2(0.5f)) * size;

    private static float Edge(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static Vector4 Parts(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Takes the nearest texel without smoothing; a UV outside 0 to 1 reads the border instead of
    /// wrapping.
    /// </summary>
    private static Vector4 Sample(SKPixmap texels, Vector2 uv)
    {
        var texel = texels.GetPixelColor(
            Math.Clamp((int)(uv.X * texels.Width), 0, texels.Width - 1),
            Math.Clamp((int)(uv.Y * texels.Height), 0, texels.Height - 1)
        );
        return new Vector4(texel.Red, texel.Green, texel.Blue, texel.Alpha) / 255;
    }
}
