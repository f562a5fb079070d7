namespace Tarnwick.Platform;

/// <summary>Which colliders notice each other, whether as solids or as triggers.</summary>
internal sealed class CollisionRules
{
    private readonly uint[] ignoredLayers = new uint[32];

    public void IgnoreLayers(int a, int b)
    {
        ignoredLayers[a] |= 1u << b;
        ignoredLayers[b] |= 1u << a;
    }

    public bool Allow(Collider a, Collider b) =>
        a.Owner != b.Owner
        && (ignoredLayers[a.Owner.Layer] & (1u << b.Owner.Layer)) == 0
        && !a.Ignores(b)
        && !Carries(a, b)
        && !Carries(b, a);

    /// <summary>A body never meets its own parts, nor what it holds.</summary>
    private static bool Carries(Collider carrier, Collider load) =>
        carrier.HasBody && load.Owner.IsWithin(carrier.Owner);
}
