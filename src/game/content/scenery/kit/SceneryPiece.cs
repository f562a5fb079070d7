namespace Quelbrook.Tarnwick.Content;

/// <summary>A finished piece of scenery. It is modelled once, and every scene that shows it shares its meshes.</summary>
internal sealed class SceneryPiece(
    string name,
    (Mesh Mesh, Material Material, bool CastsShadow)[] parts,
    (Bounds Box, bool IsWall)[] obstacles,
    (Vector3 Position, float Range)[] lamps
)
{
    public static SceneryPiece Model(string name, uint seed, Action<Site> build, bool castsShadow = true)
    {
        var site = new Site(seed) { CastsShadow = castsShadow };
        build(site);
        return site.Finish(name);
    }

    /// <summary>Only the look of it, for a scene in which nobody walks and night never falls.</summary>
    public SceneObject Show(SceneObject parent)
    {
        var piece = parent.AddChild(name);
        foreach (var (mesh, material, castsShadow) in parts.Where(part => part.Mesh.Indices.Length > 0))
            piece.Add(new MeshRenderer(mesh, material) { IsStatic = true, CastsShadow = castsShadow });
        return piece;
    }

    public SceneObject Build(SceneObject parent)
    {
        var piece = Show(parent);
        foreach (var (box, isWall) in obstacles)
        {
            var obstacle = piece.AddChild("Obstacle", box.Center).With(new BoxCollider { Size = box.Size });
            if (isWall)
                obstacle.Add(new InteractionBlocker());
        }
        if (lamps.Length == 0)
            return piece;

        var lights = piece.AddChild("Lights");
        lights.Active = false;
        foreach (var (position, range) in lamps)
            lights.AddChild("Lamp", position).Add(new Lamp { Range = range });
        piece.Add(new LightEmitter { LightObjects = [lights] });
        return piece;
    }
}
