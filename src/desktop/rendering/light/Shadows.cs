using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The sun's shadow map over the ground ahead of the camera. The part of the scenery and of things that stand still is
/// kept from frame to frame, and drawn again only when that, the sun or the camera has moved far enough. Between those
/// times, only the squares that moving things were drawn on are put back from it.
/// </summary>
internal sealed class Shadows(Gpu gpu, StaticScenery scenery)
{
    private const float HalfDepth = 90;
    private const float HighView = 6;

    /// <summary>The height of the roofs and treetops that should fit in at the far edge of the map.</summary>
    private const float Headroom = 6;

    private readonly RenderTarget sceneryMap = RenderTarget.ShadowMap(gpu.Gl, gpu.Quality.ShadowSize);
    private readonly RenderTarget map = RenderTarget.ShadowMap(gpu.Gl, gpu.Quality.ShadowSize);
    private readonly DrawList sceneryCasters = new(gpu);
    private readonly DrawList casters = new(gpu);
    private readonly SettledCasters settled = new();
    private readonly CasterTiles drawnOn = new(gpu.Quality.ShadowSize);

    /// <summary>Things that stand still but are not yet kept with the scenery. Some of them may be kept from this frame.</summary>
    private readonly List<SettledCasters.Caster> unsettled = [];
    private Frustum frustum;
    private Vector3 centre;
    private Vector3 toLight;
    private float reach;
    private bool isSceneryStale;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>The longer side of a texel, in metres.</summary>
    public float TexelSize => 2 * reach / map.Width;

    public void Aim(in View view, Vector3 light, bool sceneryChanged)
    {
        casters.Clear();
        unsettled.Clear();
        settled.BeginFrame();
        drawnOn.BeginFrame();
        // From up high more of the ground is in view, and less of its detail.
        var wantedReach = gpu.Quality.ShadowReach * (view.Eye.Y > HighView ? 1.6f : 1);
        var wanted = (view.Eye + view.Forward * wantedReach * 0.6f) with { Y = 0 };
        var hasLeft = wantedReach != reach || Vector3.Distance(wanted, centre) > reach * 0.25f;
        var hasTurned = Vector3.Distance(light, toLight) > float.DegreesToRadians(gpu.Quality.SunStep);
        isSceneryStale = sceneryChanged || hasLeft || hasTurned;
        if (hasLeft)
            (centre, reach) = (wanted, wantedReach);
        if (hasTurned)
            toLight = light;

        // A low sun sees the ground foreshortened, so the map can be that much finer along its rays.
        var halfSize = new Vector3(reach, MathF.Min(reach, reach * toLight.Y + Headroom), HalfDepth);
        var texel = 2 * halfSize / map.Width;

        // Moving by whole texels keeps the edges of shadows still.
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, Vector3.UnitY);
        var middle = Vector3.Round(Vector3.Transform(centre, turn) / texel) * texel;
        Projection = turn * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(Vector3.One / halfSize);
        frustum = new Frustum(Projection);
    }

    public void AddCaster(
        GpuMesh mesh,
        in Bounds bounds,
        in Instance instance,
        ISkin? skin,
        in View view,
        float apparentSize
    )
    {
        if (
            (skin is null && settled.Covers(new(mesh, instance, bounds)))
            || !frustum.Sees(bounds.Center, bounds.Extents)
        )
            return;
        var landing = bounds with { Center = bounds.Center - toLight * (MathF.Max(bounds.Max.Y, 0) / toLight.Y) };
        if (apparentSize < gpu.Quality.SmallestShadowed || !view.Sees(bounds.Including(landing)))
            return;
        if (skin is null)
            unsettled.Add(new(mesh, instance, bounds));
        else
        {
            casters.Add(Stage.Solid, mesh, default, instance, skin);
            drawnOn.Mark(Projection, bounds);
        }
    }

    public void Draw()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 3);
        gl.Disable(EnableCap.CullFace);
        if (isSceneryStale || settled.HasLostOne)
        {
            DrawScenery();
            sceneryMap.CopyTo(map, ClearBufferMask.DepthBufferBit);
            drawnOn.ForgetBefore();
        }
        foreach (var area in drawnOn.DrawnBefore())
            sceneryMap.CopyTo(map, ClearBufferMask.DepthBufferBit, area);
        map.Bind();
        foreach (var caster in unsettled)
        {
            if (settled.Keeps(caster))
                continue;
            casters.Add(Stage.Solid, caster.Mesh, default, caster.Instance);
            drawnOn.Mark(Projection, caster.Bounds);
        }
        casters.Close();
        casters.Draw(Stage.Solid, "shadow");
        gl.Disable(EnableCap.PolygonOffsetFill);
        map.Depth!.Bind(TextureSlot.ShadowMap);
    }

    private void DrawScenery()
    {
        sceneryCasters.Clear();
        foreach (var (mesh, _, kind, _, _) in scenery.Chunks)
        {
            if (kind.CastsShadow && frustum.Sees(mesh.Bounds.Center, mesh.Bounds.Extents))
                sceneryCasters.Add(Stage.Solid, mesh, default, Instance.InPlace);
        }
        foreach (var (mesh, instance, bounds) in settled.Renew())
        {
            if (frustum.Sees(bounds.Center, bounds.Extents))
                sceneryCasters.Add(Stage.Solid, mesh, default, instance);
        }
        sceneryCasters.Close();
        sceneryMap.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        sceneryCasters.Draw(Stage.Solid, "shadow");
    }
}
