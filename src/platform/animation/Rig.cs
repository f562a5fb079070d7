namespace Tarnwick.Platform;

/// <summary>A tree of joints at rest, where none is turned. A joint's parent comes before it in the list.</summary>
public sealed class Rig(params RigJoint[] joints)
{
    public const int NoParent = -1;

    public int Count => joints.Length;

    public ref readonly RigJoint this[int joint] => ref joints[joint];

    /// <summary>Where a joint rests, measured from the rig's origin.</summary>
    public Vector3 RestPosition(int joint) =>
        joint == NoParent ? Vector3.Zero : RestPosition(joints[joint].Parent) + joints[joint].Offset;
}
