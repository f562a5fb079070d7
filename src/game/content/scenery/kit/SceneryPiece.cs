using System.Collections.Concurrent;

namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// A piece of scenery. It is modelled once, on a thread of its own, and every scene that shows it shares its meshes.
/// </summary>
internal sealed class SceneryPiece(string name, Task<FinishedSite> modelling)
{
    private static readonly ConcurrentQueue<Task> Started = [];

    private FinishedSite Finished => modelling.GetAwaiter().GetResult();

    /// <summary>Ends when every piece that has been set going so far is modelled, or has failed.</summary>
    public static Task Modelled => Task.WhenAll(Started);

    public static SceneryPiece Model(string name, uint seed, Action<Site> build, bool castsShadow = true)
    {
        var modelling = Task.Run(() =>
        {
            var site = new Site(seed) { CastsShadow = castsShadow };
            build(site);
            return site.Finish();
        });
        Started.Enqueue(modelling);
        return new(name, modelling);
    }

    /// <summary>Only the look of it, for a scene in which nobody walks and night never falls.</summary>
    public SceneObject Show(SceneObject parent)
    {
        var piece = AddMeshes(parent);
        foreach (var garland in Finished.Garlands)
            piece.Add(new MeshRenderer(garland.Flags) { IsStatic = true });
        return piece;
    }

    public SceneObject Build(SceneObject parent)
    {
        var piece = AddMeshes(parent);
        foreach (var (flags, from, to) in Finished.Garlands)
            piece.AddChild("Garland").With(new MeshRenderer(flags) { IsStatic = true }, new Garland(from, to));
        foreach (var (box, isWall) in Finished.Obstacles)
        {
            var obstacle = piece.AddChild("Obstacle", box.Center).With(new BoxCollider { Size = box.Size });
            if (isWall)
                obstacle.Add(new InteractionBlocker());
        }
        foreach (var (center, rotation, size) in Finished.Occluders)
            piece.AddChild("Occluder", center).With(new Occluder { Size = size }).Transform.Rotation = rotation;
        if (Finished.Lamps.Length == 0)
            return piece;

        var lights = piece.AddChild("Lights");
        lights.Active = false;
        foreach (var (position, range) in Finished.Lamps)
            lights.AddChild("Lamp", position).Add(new Lamp { Range = range });
        piece.Add(new LightEmitter { LightObjects = [lights] });
        return piece;
    }

    private SceneObject AddMeshes(SceneObject parent)
    {
        var piece = parent.AddChild(name);
        foreach (var (mesh, material, castsShadow) in Finished.Parts.Where(part => part.Mesh.Indices.Length > 0))
            piece.Add(new MeshRenderer(mesh, material) { IsStatic = true, CastsShadow = castsShadow });
        return piece;
    }
}
