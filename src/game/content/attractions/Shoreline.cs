namespace Quelbrook.Tarnwick.Content;

/// <summary>Where a pool's water is seen to end, which is further out than where its rules begin.</summary>
internal sealed class Shoreline(Vector2 size, float cornerRadius) : Component
{
    /// <summary>What stands on the coping for people to step round, in the pool's own space.</summary>
    public required Vector3[] Posts { get; init; }

    /// <summary>How far each post reaches in from its foot towards the middle of the pool, over the water.</summary>
    public float PostsReachIn { get; init; }

    /// <summary>Shallow enough to sit in, too shallow to tread water.</summary>
    public bool IsShallow { get; init; }

    /// <summary>Of the placed pool whose water a point is over, or no further from than the margin.</summary>
    public static Shoreline? Near(Vector3 point, float margin)
    {
        var pools = StoreManager.Instance.GetAllPools();
        var (nearest, most) = (default(Shoreline), -margin);
        for (var i = 0; i < pools.Count; i++)
        {
            var shoreline = pools[i].Get<Shoreline>();
            var offshore = shoreline.Offshore(point, out _);
            if (offshore > most)
                (nearest, most) = (shoreline, offshore);
        }
        return nearest;
    }

    /// <summary>How far out over the water a point is. On land this is negative.</summary>
    public float Offshore(Vector3 point, out Vector3 landward)
    {
        var local = Transform.PointToLocal(point);
        var past = Vector2.Abs(new(local.X, local.Z)) - size / 2 + new Vector2(cornerRadius);
        var way =
            past is { X: > 0, Y: > 0 } ? Vector2.Normalize(past)
            : past.X > past.Y ? Vector2.UnitX
            : Vector2.UnitY;
        landward = Transform.DirectionToWorld(new(float.CopySign(way.X, local.X), 0, float.CopySign(way.Y, local.Z)));
        return cornerRadius - Vector2.Dot(past, way);
    }
}
