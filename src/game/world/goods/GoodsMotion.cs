namespace Quelbrook.Tarnwick;

/// <summary>How products and boxes move to their place in a new parent.</summary>
public static partial class GoodsMotion
{
    public const float HopSeconds = 0.5f;

    private const float HopHeight = 0.5f;
    private const float LineUpDistance = 0.6f;

    /// <summary>Jumps into a parent, ending square to it at a local position.</summary>
    public static void HopInto(this SceneObject goods, SceneObject parent, Vector3 position)
    {
        Tween.KillAll(goods.Transform);
        goods.SetParent(parent);
        goods.Transform.JumpLocalTo(position, HopHeight, HopSeconds);
        goods.Transform.RotateLocalTo(Quaternion.Identity, HopSeconds);
    }

    /// <summary>Like <see cref="HopInto"/>, but comes level with its place first, so that it passes under a deck.</summary>
    public static void SlideInto(this SceneObject goods, SceneObject parent, Vector3 position)
    {
        Tween.KillAll(goods.Transform);
        goods.SetParent(parent);
        goods.Transform.MoveLocalXTo(position.X, HopSeconds / 2);
        goods.Transform.MoveLocalYTo(position.Y, HopSeconds / 2);
        goods.Transform.RotateLocalTo(Quaternion.Identity, HopSeconds / 2);
        goods.Transform.MoveLocalZTo(position.Z + LineUpDistance, HopSeconds / 2);
        goods.Transform.MoveLocalZTo(position.Z, HopSeconds / 2).Delayed(HopSeconds / 2);
    }

    /// <summary>Glides to a local position, ending square to its parent.</summary>
    public static void SettleAt(this Transform goods, Vector3 position, float seconds)
    {
        Tween.KillAll(goods);
        goods.MoveLocalTo(position, seconds);
        goods.RotateLocalTo(Quaternion.Identity, seconds);
    }
}
