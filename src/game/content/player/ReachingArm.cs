namespace Quelbrook.Tarnwick.Content;

/// <summary>Points a forearm at the player's shoulder and draws its sleeve out to there, so that no hand floats.</summary>
internal sealed class ReachingArm : Component
{
    public required Transform Eyes { get; init; }

    /// <summary>Measured from the eyes, and out of view.</summary>
    public required Vector3 Shoulder { get; init; }

    /// <summary>A child that is one metre long along +Z.</summary>
    public required Transform Stretch { get; init; }

    protected override void OnLateFrame()
    {
        var shoulder = Eyes.PointToWorld(Shoulder);
        Transform.LookAt(shoulder);
        Stretch.LocalScale = new(1, 1, Vector3.Distance(Stretch.Position, shoulder));
    }
}
