namespace Tarnwick.Platform;

/// <summary>A line of solid letters that glow at night, read by someone who looks along the object's +Z.</summary>
public sealed class RaisedText() : MeshRenderer(new Mesh([], []))
{
    private const float DepthPerHeight = 0.15f;

    /// <summary>Of a capital, in metres.</summary>
    public required float Height { get; init; }

    /// <summary>Wider text is shrunk to fit.</summary>
    public required float MaxWidth { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Mesh = new MeshBuilder()
                .Paint(Color.White, glow: 1)
                .Text(value, default, Height, Height * DepthPerHeight, MaxWidth)
                .Build();
        }
    } = "";

    public Color Color
    {
        get => Material.Tint;
        set => Material = Material with { Tint = value };
    }
}
