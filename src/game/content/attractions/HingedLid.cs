namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Draws a bin's hopping lid as a flap hinged at the back of the rim: however high the lid's trigger hops, the flap
/// stays on its hinge and swings open by as much, so nothing floats loose above the bin.
/// </summary>
/// <param name="lid">The hopping lid, whose rest is at its parent's origin.</param>
/// <param name="hinge">From the middle of the lid to its hinge, towards -Z.</param>
internal sealed class HingedLid(Transform lid, float hinge) : Component
{
    private const float WidestDegrees = 110;

    /// <summary>The flap stands wide open once the lid has hopped this high.</summary>
    private const float WideOpenRise = 0.35f;

    protected override void OnLateFrame()
    {
        var share = Math.Clamp(lid.LocalPosition.Y / WideOpenRise, 0, 1);
        Transform.LocalPosition = new Vector3(0, 0, -hinge) - lid.LocalPosition;
        Transform.LocalRotation = Rotation.About(Vector3.UnitX, -WidestDegrees * share);
    }
}
