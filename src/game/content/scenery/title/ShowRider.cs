/*
 * Runs an endless routine that sends its owner down Path, plays Splash at the end, sinks the
 * figure out of sight and starts again.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Rides the title screen's flume over and over.</summary>
internal sealed class ShowRider : Component
{
    private const float RideSeconds = 4.5f;
    private const float SinkSeconds = 0.3f;
    private const float RestSeconds = 2;

    /// <summary>Through the floor of the pool, and so out of sight.</summary>
    private static readonly Vector3 Sink = new(-1, -3, -0.6f);

    public required SplinePath Path { get; init; }
    public required ParticleEmitter Splash { get; init; }

    protected override void OnStart() => StartRoutine(Ride());

    private IEnumerator<Wait> Ride()
    {
        while (true)
        {
            // Shrinking to nothing hides the jump from the pool back to the top; the figure then
            // grows during the start of the ride.
            Transform.Scale = Vector3.Zero;
            Transform.ScaleTo(Vector3.One, SinkSeconds);
            yield return Wait.For(Tween.Value(this, 0, Path.Length, RideSeconds, PlaceAt).Eased(Ease.InQuad));
            Splash.Play();
            Transform.MoveTo(Transform.Position + Sink, SinkSeconds).Eased(Ease.Linear);
            // Must last longer than SinkSeconds, or the sinking would still be moving the figure
            // when PlaceAt takes over. One round takes 6.5 s.
            yield return Wait.Seconds(RestSeconds);
        }
    }

    private void PlaceAt(float distance)
    {
        Transform.Position = Path.PointAt(distance);
        Transform.Rotation = Rotation.Look(Path.TangentAt(distance));
    }
}
