/*
 * Draws one frame of the world in a fixed order of passes over shared OpenGL state. Draw first
 * refreshes scenery, shadows, the draw list and lamps, and sends the uniforms that the shaders
 * read. Solid things and the ground follow, then sky, water, blended surfaces, outlines and held
 * things. Passes rely on what earlier ones leave behind: the sea uses the ground's stencil marks,
 * and water samples a copy of the picture so far. A pass moved or added must keep the depth mask,
 * stencil and culling as its successors expect.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws the running scene as the camera sees it.</summary>
internal sealed class WorldRenderer
{
    private const float HazeDensity = 1f / 300f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly StaticScenery scenery;
    private readonly Shadows shadows;
    private readonly SceneCollector collector;
    private readonly LampMap lamps;
    private readonly OutlinePass outlines;
    private readonly GpuTexture ripples;
    private readonly GpuTexture clouds;
    private readonly uint uniforms;

    public WorldRenderer(Gpu gpu, Textures painted)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        // Order matters: the shadows take the scenery, and the collector takes both.
        scenery = new StaticScenery(gpu);
        shadows = new Shadows(gpu, scenery);
        collector = new SceneCollector(gpu, scenery, shadows);
        lamps = new LampMap(gpu);
        outlines = new OutlinePass(gpu);
        uniforms = gl.GenBuffer();
        // The pattern repeats both ways. Its pixels are uploaded before the mipmaps are made from
        // them.
        ripples = new GpuTexture(gl, RipplePattern.Size, RipplePattern.Size)
            .Upload<byte>(painted.Ripples)
            .Wrap(GLEnum.Repeat, GLEnum.Repeat)
            .WithMipmaps(gpu.Quality);
        // The band joins up with itself sideways but stops at its top and bottom edges.
        clouds = new GpuTexture(gl, CloudBand.Width, CloudBand.Height, InternalFormat.RG8)
            .Upload<byte>(painted.Clouds)
            .Wrap(GLEnum.Repeat, GLEnum.ClampToEdge);
    }

    private DrawList Visible => collector.Visible;

    /// <summary>Paints the textures that the world is drawn with, each on a thread of its own.</summary>
    public static async Task<Textures> PaintTextures()
    {
        // Both tasks are started before either is awaited, so they can run at the same time.
        var ripples = Task.Run(RipplePattern.Paint);
        var clouds = Task.Run(CloudBand.Paint);
        return new(await ripples, await clouds);
    }

    /// <param name="spare">A plain target of the same size, for the copy of the scene that water is drawn from.</param>
    public void Draw(RenderTarget target, RenderTarget spare, in Lighting lighting)
    {
        var world = App.Graphics;
        // The cast keeps the fraction: 1280 by 720 gives 1.78, where whole-number division would
        // give 1.
        var view = new View(App.Camera, (float)target.Width / target.Height);
        // The scenery is refreshed first, as an argument, and its result goes to the shadows.
        // SendUniforms reads their projection later, so aiming comes before it.
        shadows.Aim(view, lighting.ToLight, scenery.Refresh(world));
        collector.Collect(world, view, lighting);
        // Painted before the uniforms are sent, because those carry the lamp map's corner.
        if (lighting.HasLamps)
            lamps.Paint(collector.Lamps, view.Eye);
        SendUniforms(view, lighting, target);
        var lit = lighting.HasLamps ? ShaderFeatures.Lamps : ShaderFeatures.None;

        // Precedes the shadow pass and the clear below, since clearing depth and stencil obeys
        // their write masks.
        ResetState();
        shadows.Draw();
        // Bound after the shadow pass, so that the clear and the draws below land in the picture.
        target.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.CullFace);
        Visible.Draw(Stage.Solid, "surface", lit);
        DrawGround(lit);

        // The sky and water are tested against depth but do not write it, so later passes still
        // compare with the solid scene.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        clouds.Bind(TextureSlot.Clouds);
        gpu.Use("sky", lighting.Darkness > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        gpu.CoverView();
        // Follows the sky, so that the copy the water samples has the sky in it.
        DrawWater(target, spare);

        // DrawWater may return early, so culling is restored here rather than there.
        gl.Enable(EnableCap.CullFace);
        DrawBlended(Stage.Decals, Stage.Blended, lit);
        outlines.Draw(collector.Outlines, view);
        DrawHeld(lit);
    }

    /// <summary>Skia shares the context and leaves its own settings behind.</summary>
    private void ResetState()
    {
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        // Opens all eight stencil bits, or the clear would leave old marks behind.
        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>The cuts are marked in the stencil, and the ground and the sea keep out of the marks.</summary>
    private void DrawGround(ShaderFeatures lit)
    {
        gl.Enable(EnableCap.StencilTest);
        // Passes where the lowest stencil bit is not 1. After the clear that is everywhere, so a
        // cut can write its mark, and a second cut over the same pixel changes nothing.
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        // With the test off, cuts are marked whatever stands in front of them, and no depth is
        // written; with the colour mask off too, the stencil alone changes.
        gl.Disable(EnableCap.DepthTest);
        Visible.Draw(Stage.GroundCuts, "silhouette");
        gl.Enable(EnableCap.DepthTest);
        gl.ColorMask(true, true, true, true);
        // The marks are now read and no longer written. This operation and the comparison above
        // stay set for the sea in DrawWater.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        Visible.Draw(Stage.Ground, "surface", lit);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawWater(RenderTarget target, RenderTarget spare)
    {
        // Without water or sea in view the copy of the whole picture is spared.
        if (!Visible.Has(Stage.Water) && !Visible.Has(Stage.Sea))
            return;
        // Water needs the colour and depth behind it, but sampling a texture while drawing into it
        // is undefined, so it reads the spare. A multisampled target is resolved on the way.
        target.CopyTo(spare, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // The copy leaves the spare bound, so the target is bound again.
        target.Bind();
        spare.Color!.Bind(TextureSlot.SceneColor);
        spare.Depth!.Bind(TextureSlot.SceneDepth);
        ripples.Bind(TextureSlot.Ripples);
        // Enabling the test is enough, because DrawGround has left its comparison and operation in
        // place. Lakes or other surfaces in the Water stage are drawn with the test off and ignore
        // the marks.
        gl.Enable(EnableCap.StencilTest);
        Visible.Draw(Stage.Sea, "water");
        gl.Disable(EnableCap.StencilTest);
        Visible.Draw(Stage.Water, "water");
    }

    /// <summary>
    /// Draws the stages from first to last in the order of the enum, both included, so the order of
    /// its members decides what is laid over what.
    /// </summary>
    private void DrawBlended(Stage first, Stage last, ShaderFeatures lit)
    {
        // Blended surfaces are hidden by solid ones but do not hide each other through depth, so
        // what is drawn later still shows.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Lettering lies on the very face of its sign.
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative offsets pull the surface towards the viewer, enough to win the depth test
        // against a face in the same plane.
        gl.PolygonOffset(-1, -4);
        for (var stage = first; stage <= last; stage++)
        {
            // The edge filter leaves alone what has lowered the picture's alpha.
            var alpha = stage is Stage.Lettering or Stage.Decals ? BlendingFactor.Zero : BlendingFactor.One;
            // Colours are premultiplied, so the source is added whole. For alpha, a source of 0.25
            // over 1 gives 0.25 + 0.75 = 1 with One, but 0 + 0.75 = 0.75 with Zero, which leaves a
            // trace of lettering and decals in the picture.
            gl.BlendFuncSeparate(
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha,
                alpha,
                BlendingFactor.OneMinusSrcAlpha
            );
            Visible.Draw(stage, "surface", lit);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.Blend);
        // DrawHeld clears depth after this, and a clear does nothing while depth writes are off.
        gl.DepthMask(true);
    }

    private void DrawHeld(ShaderFeatures lit)
    {
        if (!Visible.Has(Stage.HeldSolid) && !Visible.Has(Stage.HeldBlended))
            return;
        // Held things are drawn against an empty depth buffer, so the world cannot cut into them
        // however near it is, while they still hide one another.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Visible.Draw(Stage.HeldSolid, "surface", lit);
        DrawBlended(Stage.HeldBlended, Stage.HeldBlended, lit);
    }

    private void SendUniforms(in View view, in Lighting lighting, RenderTarget target)
    {
        var colors = lighting.Colors;
        // Some values are derived here: a darkness of 0.5 gives stars of 0.25, so they fade in
        // later than the night does, and a time of 2003.5 seconds is sent as 3.5. Scales such as
        // LampScale are reciprocals, so that shaders can multiply.
        var frame = new FrameUniforms
        {
            ViewProjection = view.Projection,
            Eye = view.Eye,
            EyeRight = view.Right * view.HalfSize.X,
            EyeUp = view.Up * view.HalfSize.Y,
            EyeForward = view.Forward,
            NearPlane = View.NearPlane,
            FarPlane = View.FarPlane,
            PixelWidth = 1f / target.Width,
            PixelHeight = 1f / target.Height,
            // The clouds have gone once round by then, and a float still holds the ripples' small steps.
            Time = (float)(Time.RealNow % 2000),
            ShadowProjection = shadows.Projection,
            ShadowTexel = 1f / gpu.Quality.ShadowSize,
            ShadowBias = shadows.TexelSize * 1.5f,
            ToLight = lighting.ToLight,
            ToSun = lighting.ToSun,
            Night = lighting.Darkness,
            Stars = lighting.Darkness * lighting.Darkness,
            Glow = App.Graphics.Atmosphere.IsGlowOn ? 1f : 0f,
            LightColor = colors.Direct,
            SunHalo = colors.SunHalo,
            SkyFill = colors.SkyFill,
            GroundFill = colors.GroundFill,
            Zenith = colors.Zenith,
            Horizon = colors.Horizon,
            CloudLight = colors.CloudLight,
            CloudShade = colors.CloudShade,
            HazeDensity = HazeDensity,
            LampScale = 1 / LampMap.Span,
            LampLeft = lamps.Corner.X,
            LampBack = lamps.Corner.Y,
        };
        // Binding point 0 is the one that ShaderProgram gives the Frame block. The call also makes
        // this the current uniform buffer, which BufferData then fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniforms);
        // Replaces the buffer's whole store each frame, so the driver need not wait for draws that
        // still read the last one.
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in frame),
            BufferUsageARB.StreamDraw
        );
    }
}

/// <summary>The pixels of the textures that are painted rather than modelled.</summary>
internal sealed record Textures(byte[] Ripples, byte[] Clouds);
