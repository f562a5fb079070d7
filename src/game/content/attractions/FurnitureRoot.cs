namespace Quelbrook.Tarnwick.Content;

/// <summary>What most furniture starts from.</summary>
internal static class FurnitureRoot
{
    /// <summary>An object with one mesh, and a box collider that stands on the plot.</summary>
    public static SceneObject Create(
        FurnitureEntry entry,
        Mesh mesh,
        Plot plot,
        float height,
        Material? material = null
    ) =>
        new SceneObject(entry.Name).With(
            new MeshRenderer(mesh, material),
            new BoxCollider
            {
                Center = plot.Center with { Y = height / 2 },
                Size = new(plot.Size.X, height, plot.Size.Y),
            }
        );

    public static Plot Square(float width) => new Plot().Grown(width / 2);
}
