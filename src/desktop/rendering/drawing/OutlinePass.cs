/*
 * Gathers the meshes under each outlined object into a draw list of its own, then draws them twice
 * with the stencil test. The first pass marks the shapes without colour, and the second draws
 * spread copies in colour only where nothing is marked, which leaves the rim.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws a rim round each highlighted object, over everything else.</summary>
internal sealed class OutlinePass(Gpu gpu)
{
    private const int Directions = 8;

    private readonly DrawList shapes = new(gpu);

    public void Draw(List<Outline> outlines, in View view)
    {
        shapes.Clear();
        foreach (var outline in outlines)
            AddTree(outline.Owner, outline.Color, view);
        // Has and Draw read the stage ranges that Close works out, so it comes first.
        shapes.Close();
        if (!shapes.Has(Stage.Solid))
            return;

        var gl = gpu.Gl;
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        // Replace also marks rim pixels as they are coloured, so where the eight copies overlap, a
        // pixel is drawn once.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        shapes.Draw(Stage.Solid, "silhouette");
        gl.ColorMask(true, true, true, true);
        shapes.Draw(Stage.Solid, "silhouette", ShaderFeatures.Spread, Directions);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
    }

    private void AddTree(SceneObject part, Color color, in View view)
    {
        for (var i = 0; i < part.Components.Count; i++)
        {
            // A disabled renderer is skipped alone; the children below are still visited.
            if (
                part.Components[i] is MeshRenderer { IsActiveAndEnabled: true } renderer
                && view.Sees(renderer.WorldBounds)
            )
                shapes.Add(
                    Stage.Solid,
                    gpu.Meshes[gpu.Quality.MeshFor(renderer, view.ApparentSize(renderer.WorldBounds))],
                    default,
                    Instance.At(part.Transform.Matrix, color),
                    (renderer as SkinnedMeshRenderer)?.Skin
                );
        }
        for (var i = 0; i < part.Children.Count; i++)
            AddTree(part.Children[i], color, view);
    }
}
