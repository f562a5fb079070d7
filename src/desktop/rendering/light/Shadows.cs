using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The sun's shadow map over the ground ahead of the camera. The scenery's part is kept from frame to frame, and
/// drawn again only when the sun or the camera has moved far enough.
/// </summary>
internal sealed class Shadows(Gpu gpu, StaticScenery scenery)
{
    private const float HalfDepth = 90f;

    private readonly RenderTarget sceneryMap = RenderTarget.ShadowMap(gpu.Gl, gpu.Quality.ShadowSize);
    private readonly RenderTarget map = RenderTarget.ShadowMap(gpu.Gl, gpu.Quality.ShadowSize);
    private readonly DrawList sceneryCasters = new(gpu);
    private readonly DrawList casters = new(gpu);
    private Frustum frustum;
    private Vector3 centre;
    private Vector3 toLight;
    private bool isSceneryStale;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>The side of a texel, in metres.</summary>
    public float TexelSize => 2f * gpu.Quality.ShadowReach / map.Width;

    public void Aim(in View view, Vector3 light, bool sceneryChanged)
    {
        casters.Clear();
        var reach = gpu.Quality.ShadowReach;
        var wanted = (view.Eye + view.Forward * (reach * 0.5f + view.Eye.Y)) with { Y = 0f };
        var hasLeft = Vector3.Distance(wanted, centre) > reach * 0.25f;
        var hasTurned = Vector3.Distance(light, toLight) > float.DegreesToRadians(gpu.Quality.SunStep);
        isSceneryStale = sceneryChanged || hasLeft || hasTurned;
        if (hasLeft)
            centre = wanted;
        if (hasTurned)
            toLight = light;

        // Moving by whole texels keeps the edges of shadows still.
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, Vector3.UnitY);
        var middle = Vector3.Round(Vector3.Transform(centre, turn) / TexelSize) * TexelSize;
        Projection =
            turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(1f / reach, 1f / reach, 1f / HalfDepth);
        frustum = new Frustum(Projection);
    }

    public void AddCaster(GpuMesh mesh, in Bounds bounds, in Instance instance, ISkin? skin, in View view)
    {
        var landing = bounds with { Center = bounds.Center - toLight * (MathF.Max(bounds.Max.Y, 0f) / toLight.Y) };
        if (frustum.Sees(bounds.Center, bounds.Extents) && view.Sees(bounds.Including(landing)))
            casters.Add(Stage.Solid, mesh, default, instance, skin);
    }

    public void Draw()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2f, 3f);
        gl.Disable(EnableCap.CullFace);
        if (isSceneryStale)
            DrawScenery();
        sceneryMap.CopyTo(map, ClearBufferMask.DepthBufferBit);
        casters.Close();
        casters.Draw(Stage.Solid, "shadow");
        gl.Disable(EnableCap.PolygonOffsetFill);
        map.Depth!.Bind(TextureSlot.ShadowMap);
    }

    private void DrawScenery()
    {
        sceneryCasters.Clear();
        foreach (var (mesh, kind) in scenery.Chunks)
        {
            if (kind.CastsShadow && frustum.Sees(mesh.Bounds.Center, mesh.Bounds.Extents))
                sceneryCasters.Add(Stage.Solid, mesh, default, Instance.InPlace);
        }
        sceneryCasters.Close();
        sceneryMap.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        sceneryCasters.Draw(Stage.Solid, "shadow");
    }
}
