namespace Quelbrook.Tarnwick;

// A unit that hops onto a shelf keeps in front of the board above until it is nearly down on its slot, and one that
// hops off a shelf is clear of that board before it rises. The jump itself is the same as any other.
public static partial class GoodsMotion
{
    /// <summary>How sharply the last or first part of the hop carries it in or out under the board above.</summary>
    private const int Tuck = 6;

    /// <summary>Like <see cref="HopInto"/>, for a hop onto or off a shelf.</summary>
    public static void HopAcross(
        this SceneObject goods,
        SceneObject parent,
        Vector3 position,
        Shelf? shelf,
        bool isGoingOn
    )
    {
        var depth = shelf is null
            ? Vector3.Zero
            : parent.Transform.DirectionToLocal(shelf.Transform.Forward).Normalized();
        var transform = goods.Transform;
        Tween.KillAll(transform);
        goods.SetParent(parent);
        Tween
            .Of(
                transform,
                HopSeconds,
                () => transform.LocalPosition,
                (start, t) => transform.LocalPosition = Hop(start, position, depth, isGoingOn, t)
            )
            .Eased(Ease.Linear);
        transform.RotateLocalTo(Quaternion.Identity, HopSeconds);
    }

    private static Vector3 Hop(Vector3 start, Vector3 end, Vector3 depth, bool isGoingOn, float t)
    {
        var tucked = isGoingOn ? MathF.Pow(t, Tuck) : 1 - MathF.Pow(1 - t, Tuck);
        var inward = Vector3.Dot(end - start, depth) * (tucked - t);
        return Vector3.Lerp(start, end, t) + depth * inward + Vector3.UnitY * (4 * HopHeight * t * (1 - t));
    }
}
