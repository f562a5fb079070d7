namespace Tarnwick.Platform;

/// <summary>Which colliders notice each other, whether as solids or as triggers.</summary>
internal static class CollisionRules
{
    public static bool Allow(Collider a, Collider b) =>
        a.Owner != b.Owner && !a.Ignores(b) && !b.Ignores(a) && !Carries(a, b) && !Carries(b, a);

    /// <summary>A body never meets its own parts, nor what it holds.</summary>
    private static bool Carries(Collider carrier, Collider load) =>
        carrier.HasBody && load.Owner.IsWithin(carrier.Owner);
}
