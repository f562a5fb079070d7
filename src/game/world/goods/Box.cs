namespace Quelbrook.Tarnwick;

/// <summary>The carton that a product is delivered in.</summary>
public sealed partial class Box : Component
{
    public Vector3 Size { get; init; }
}
