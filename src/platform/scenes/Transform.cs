/*
 * Stores an object's local place, rotation and scale and keeps its world values as a cache. A
 * changed local value goes through Invalidate, which marks this transform and those below it
 * stale; the next world read goes through Fresh, which rebuilds the cache from the parent,
 * refreshing upwards as far as needed. World setters only convert into the parent's space and then
 * use the local setters. Whoever changes an object's parent must call Invalidate, as
 * SceneObject.SetParent does, or the cache keeps the old parent's values.
 */
namespace Tarnwick.Platform;

/// <summary>Where an object is: in its parent's space ("Local") and in the world. World values are worked out on demand.</summary>
public sealed class Transform : IMortal
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// True from the start, so the first world read computes the cache. A transform that is not
    /// stale has no stale ancestor, because Fresh refreshes the parent first and Invalidate goes
    /// down the tree.
    /// </summary>
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when this or an ancestor moves, but not again until a world value has been read.</summary>
    public event Action? Moved;

    public SceneObject Owner { get; }

    public bool IsAlive => Owner.IsAlive;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Writing an equal value leaves the cache valid and raises no Moved.
            if (localPosition == value)
                return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        // World rotation is parent times local, so the parent's conjugate on the left undoes it. A
        // conjugate is an inverse only at unit length, and normalizing keeps rounding errors from
        // building up.
        set =>
            LocalRotation = Parent is { } parent
                ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value)
                : value;
    }

    /// <summary>The scales multiplied up the tree. Nothing is ever sheared.</summary>
    public Vector3 Scale
    {
        get => Fresh().scale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.Scale) : value;
    }

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);
    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            // Reading Scale first refreshes the cache, which makes the bare rotation and position
            // fields current.
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 PointToWorld(Vector3 point) => Position + Vector3.Transform(point * scale, rotation);

    /// <summary>
    /// Undoes PointToWorld in reverse order: shift, turn, then divide. With no rotation, a position
    /// of 10 and a scale of 2, world 16 becomes local 3. Position is read before the bare scale
    /// field and so refreshes it.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) => Divide(DirectionToLocal(point - Position), scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public void LookAt(Vector3 point) => Rotation = Platform.Rotation.Look(point - Position);

    public override string ToString() => Owner.Name;

    /// <summary>Everything under a stale transform is stale too, so the walk can stop at the first.</summary>
    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
        // Comes after the children, so handlers deeper in the tree run first.
        Moved?.Invoke();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;
        // PointToWorld must stay first in the tuple: it reads the parent's Position and so
        // refreshes the parent before its bare rotation and scale are used.
        isStale = false;
        (position, rotation, scale) = Parent is { } parent
            ? (parent.PointToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        return this;
    }

    /// <summary>
    /// An axis scaled to 0 has no inverse, so it gives 0 instead of infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
