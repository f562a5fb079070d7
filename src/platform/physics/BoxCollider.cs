namespace Tarnwick.Platform;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The size before the object's scale.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    private protected override (Vector3 HalfExtents, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
