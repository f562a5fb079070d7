/*
 * Builds one frame's draw list, outlines and lights from a world, as seen from one view. Collect
 * empties the results of the last call, gives the occluders to the occlusion grid, lists the
 * merged scenery, and then sends each remaining visual down the path for its type. Meshes and
 * scenery are tested against the view and the walls, and solid meshes may also go to the shadows.
 * The results hold until the next Collect, which refills the same lists.
 */
namespace Tarnwick.Desktop;

/// <summary>Goes through everything that could be drawn and lists what this frame needs.</summary>
internal sealed class SceneCollector(Gpu gpu, StaticScenery scenery, Shadows shadows)
{
    /// <summary>A skinned mesh's bounds are those of its rest pose; limbs reach this much further.</summary>
    private const float PoseReach = 2;

    /// <summary>
    /// Keyed by size and corner radius, so equal cuts get the same Mesh object back instead of a
    /// new one each frame.
    /// </summary>
    private readonly Dictionary<(Vector2, float), Mesh> cutShapes = [];
    private readonly FlatCollector flat = new(gpu);
    private readonly Occlusion occlusion = new();
    /// <summary>
    /// Set at the start of Collect and read by the helpers, which therefore only make sense during
    /// it.
    /// </summary>
    private View view;

    public DrawList Visible { get; } = new(gpu);
    public List<Outline> Outlines { get; } = [];
    public List<LightSource> Lamps { get; } = [];

    public void Collect(RenderWorld world, in View from, in Lighting lighting)
    {
        view = from;
        Visible.Clear();
        Outlines.Clear();
        Lamps.Clear();
        flat.Begin(Visible, view, lighting, world.HeldLayers);
        FindWalls(world);

        foreach (var chunk in scenery.Chunks)
        {
            var bounds = chunk.Mesh.Bounds;
            if (!view.Sees(bounds) || occlusion.Hides(bounds))
                continue;
            var distance = view.DistanceTo(bounds);
            // With software drawing, a chunk 30 away is drawn whole from its distant copy, and one
            // 20 away in runs of parts.
            if (!gpu.Quality.IsSoftware)
                AddScenery(chunk.Mesh, chunk.Kind, distance);
            else if (distance > StaticScenery.FarAway)
                AddScenery(chunk.Distant, chunk.Kind, distance);
            else
                AddSceneryInView(chunk);
        }
        for (var i = 0; i < world.Visuals.Count; i++)
            Add(world.Visuals[i], world.HeldLayers);
        // Sorts and uploads the list, so it must follow the last addition, those of the flat
        // collector included.
        Visible.Close();
    }

    /// <summary>
    /// Where the processor shades every corner it is given, a square close by is drawn only in the runs of its parts
    /// that are in view.
    /// </summary>
    private void AddSceneryInView(StaticScenery.Chunk chunk)
    {
        var parts = chunk.PartBounds;
        for (int first = 0, end; first < parts.Length; first = end)
        {
            end = first;
            while (end < parts.Length && view.Sees(parts[end]) && !occlusion.Hides(parts[end]))
                end++;
            // Steps over a part that is not drawn, or the loop would never move on. Parts seen,
            // seen, hidden, seen give the runs 0 to 2 and 3 to 4.
            if (end == first)
            {
                end++;
                continue;
            }
            var run = chunk.Run(first, end);
            AddScenery(run, chunk.Kind, view.DistanceTo(run.Bounds));
        }
    }

    private void AddScenery(GpuMesh mesh, StaticScenery.Kind kind, float distance)
    {
        // The vertices were moved to their places when merged, so the instance must not move them
        // again.
        Visible.AddRanked(kind.Stage, distance, mesh, kind.Look, Instance.InPlace);
    }

    /// <summary>The walls go first, so that everything after can be checked against all of them.</summary>
    private void FindWalls(RenderWorld world)
    {
        occlusion.Begin(view.Projection);
        for (var i = 0; i < world.Visuals.Count; i++)
        {
            if (world.Visuals[i] is not Occluder occluder)
                continue;
            var matrix = occluder.Transform.Matrix;
            var half = occluder.Size / 2;
            // TransformNormal leaves out the translation, so the half axes carry only the turn and
            // scale of the transform.
            occlusion.AddOccluder(
                matrix.Translation,
                Vector3.TransformNormal(Vector3.UnitX * half.X, matrix),
                Vector3.TransformNormal(Vector3.UnitY * half.Y, matrix),
                Vector3.TransformNormal(Vector3.UnitZ * half.Z, matrix)
            );
        }
    }

    private void Add(Visual visual, LayerMask heldLayers)
    {
        switch (visual)
        {
            case MeshRenderer renderer:
                // These are already drawn through the chunks, and adding them here would draw them
                // twice.
                if (!StaticScenery.Takes(renderer))
                    AddMesh(renderer, heldLayers.Has(renderer.Owner.Layer));
                break;
            case GroundCut cut:
                Visible.Add(
                    Stage.GroundCuts,
                    gpu.Meshes[ShapeOf(cut)],
                    default,
                    Instance.At(cut.Transform.Matrix, default)
                );
                break;
            case Outline outline:
                Outlines.Add(outline);
                break;
            case Lamp lamp:
                Lamps.Add(LightSource.Of(lamp));
                break;
            // Already used by FindWalls; without this case it would reach the flat collector.
            case Occluder:
                break;
            default:
                flat.Add(visual);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer, bool isHeld)
    {
        var matrix = renderer.Transform.Matrix;
        var bounds = renderer.Mesh.Bounds.Transformed(matrix);
        // Measured before a skinned mesh's bounds are widened, so the reach does not count towards
        // its size.
        var apparentSize = view.ApparentSize(bounds);
        if (apparentSize < gpu.Quality.SmallestDrawn)
            return;
        var skin = (renderer as SkinnedMeshRenderer)?.Skin;
        if (skin is not null)
            bounds = bounds with { Size = bounds.Size + new Vector3(PoseReach) };

        var mesh = gpu.Meshes[gpu.Quality.MeshFor(renderer, apparentSize)];
        var instance = Instance.At(matrix, renderer.Material.Tint);
        var stage = StageOf(renderer.Material, mesh, isHeld);
        // Comes before the view test, because a thing out of view can still throw its shadow into
        // it.
        if (stage == Stage.Solid && renderer.CastsShadow)
            shadows.AddCaster(
                gpu.Meshes[gpu.Quality.ShadowMeshFor(renderer, skin is not null, apparentSize)],
                bounds,
                instance,
                skin,
                view,
                apparentSize
            );
        if (stage == Stage.Water)
            Lamps.Add(LightSource.OfWater(bounds));
        if (!view.Sees(bounds) || (!isHeld && occlusion.Hides(bounds)))
            return;

        var look = Look.Of(renderer.Material);
        // Lower ranks are drawn first, so the minus sign puts far before near, as blending needs:
        // 10 away ranks -10, ahead of -2.
        if (stage is Stage.Blended or Stage.HeldBlended)
            Visible.AddRanked(stage, -Vector3.Distance(view.Eye, bounds.Center), mesh, look, instance, skin);
        else
            Visible.Add(stage, mesh, look, instance, skin, view.DistanceTo(bounds));
    }

    private static Stage StageOf(Material material, GpuMesh mesh, bool isHeld)
    {
        var isBlended = material.Surface switch
        {
            Surface.Transparent or Surface.Ghost => true,
            Surface.Unlit => material.Texture is not null || material.Tint.A < 1 || !mesh.IsOpaque,
            _ => material.Tint.A < 1,
        };
        // The order of cases matters: water and sea keep their stages even when held, while held
        // ground leaves the ground stage. Ground that is not held stays there even with a
        // see-through tint.
        return material.Surface switch
        {
            Surface.Water => Stage.Water,
            Surface.Sea => Stage.Sea,
            _ when isHeld => isBlended ? Stage.HeldBlended : Stage.HeldSolid,
            Surface.Ground => Stage.Ground,
            _ => isBlended ? Stage.Blended : Stage.Solid,
        };
    }

    private Mesh ShapeOf(GroundCut cut)
    {
        if (!cutShapes.TryGetValue((cut.Size, cut.CornerRadius), out var shape))
            cutShapes[(cut.Size, cut.CornerRadius)] = shape = FlatShapes.RoundedFloor(cut.Size, cut.CornerRadius);
        return shape;
    }
}
