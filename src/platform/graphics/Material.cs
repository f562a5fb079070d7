namespace Tarnwick.Platform;

/// <summary>How a mesh is drawn. Its colour is vertex colour times texture times <see cref="Tint"/>; vary one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();
    public static Material Glossy { get; } = new() { Gloss = 0.7f };
    public static Material Glass { get; } = new() { Surface = Surface.Transparent, Gloss = 1 };
    public static Material Water { get; } = new() { Surface = Surface.Water, Gloss = 1 };
    public static Material Unlit { get; } = new() { Surface = Surface.Unlit };

    public Surface Surface { get; init; }
    public Color Tint { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Above 0, the texture repeats every so many metres along the world's axes and the mesh needs no UVs.</summary>
    public float TileSize { get; init; }

    /// <summary>The strength of highlights, from 0 to 1.</summary>
    public float Gloss { get; init; }
}
