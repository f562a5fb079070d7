using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>Says which way to turn while the arrow's target is out of view.</summary>
public sealed class OffScreenMarker : Component
{
    /// <summary>Degrees to either side within which a target counts as ahead.</summary>
    private const float Ahead = 42;

    /// <summary>Closer than this, the bearing swings about with every step.</summary>
    private const float NearestDistance = 0.8f;

    public required Widget TurnLeft { get; init; }
    public required Widget TurnRight { get; init; }

    public Transform? Target { get; set; }

    protected override void OnLateFrame()
    {
        var way = Target is { IsAlive: true } ? (Target.Position - App.Camera.Position).Flatten() : Vector3.Zero;
        var bearing =
            way.Length() < NearestDistance
                ? 0
                : Rotation.Difference(Rotation.YawOf(App.Camera.Forward), Rotation.YawOf(way));
        (TurnLeft.Visible, TurnRight.Visible) = (bearing < -Ahead, bearing > Ahead);
    }
}
