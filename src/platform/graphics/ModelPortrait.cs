using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Pictures of models on a clear background, for icons. They are drawn in software, so they need no window.</summary>
public static class ModelPortrait
{
    /// <summary>Each pixel is the mean of this many samples each way.</summary>
    private const int Oversampling = 2;
    private const float Margin = 1.08f;

    /// <summary>Towards the light, as the viewer has it: from the upper left, over the shoulder.</summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f));

    /// <summary>A three-quarter view of the model's +Z side, unless angles are given.</summary>
    /// <param name="model">Asked when the picture is first shown. Its active meshes are drawn, skinned ones in their pose.</param>
    /// <param name="frame">The part of the model to fill the picture with; all of it by default.</param>
    public static Texture Of(
        Func<SceneObject> model,
        int size = 128,
        float yaw = 205,
        float pitch = 20,
        Bounds? frame = null
    ) => new(size, size, canvas => Paint(canvas, size, model(), Rotation.Euler(pitch, yaw, 0), frame));

    private static void Paint(SKCanvas canvas, int size, SceneObject model, Quaternion view, Bounds? frame)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        var parts = model
            .FindAllInTree<MeshRenderer>()
            .Where(part => part.Enabled && IsShown(part.Owner) && part.Mesh.Vertices.Length > 0)
            .OrderBy(part => SoftwareRaster.IsSeeThrough(part.Material))
            .Select(part => (part.Material, Mesh: Placed(part, toView)))
            .ToList();
        if (parts.Count == 0)
            return;

        var shown =
            frame?.Transformed(toView) ?? parts.Select(part => part.Mesh.Bounds).Aggregate((a, b) => a.Including(b));
        var raster = new SoftwareRaster(
            size * Oversampling,
            shown.Center,
            MathF.Max(shown.Size.X, shown.Size.Y) * Margin,
            Light
        );
        foreach (var (material, mesh) in parts)
            raster.Draw(mesh, material);
        using var picture = raster.ToImage();
        canvas.DrawImage(picture, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static bool IsShown(SceneObject? part) => part is null || (part.Active && IsShown(part.Parent));

    private static Mesh Placed(MeshRenderer part, Matrix4x4 toView)
    {
        var bones = new Matrix4x4[ISkin.MostBones];
        Array.Fill(bones, part.Transform.Matrix);
        (part as SkinnedMeshRenderer)?.Skin.GetBoneMatrices(bones);
        return new(Array.ConvertAll(part.Mesh.Vertices, Place), part.Mesh.Indices);

        Vertex Place(Vertex vertex)
        {
            var matrix = Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.SecondBone], vertex.SecondWeight) * toView;
            return vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized(),
            };
        }
    }
}
