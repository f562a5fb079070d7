using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>A line on the ground along the walkable way from the player to a target. It hides on arrival.</summary>
public sealed class PathLineScript : Component
{
    private const float MoveThreshold = 0.5f;
    private const float MaxNavSample = 5;
    private const float StopDistance = 1;
    private const float TextureScrollSpeed = 2;
    private const float MorphSeconds = 0.3f;

    /// <summary>Half the line's width, and a hand's breadth to spare.</summary>
    private const float TurnClearance = 0.35f;

    private const float ClearanceSample = 0.5f;
    private static readonly Vector3 Lift = new(0, 0.05f, 0);

    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> morphStart = [];
    private Transform? target;
    private Vector3 lastPlayerPos;
    private float timer;
    private float morphedFor;

    public required LineRenderer Line { get; init; }

    /// <summary>How often it looks whether the player has moved far enough for a new path.</summary>
    public float UpdateInterval { get; init; } = 1;

    private static Vector3 PlayerPosition => PlayerController.Instance.Transform.Position.Flatten();

    public void ShowPath(Transform newTarget)
    {
        target = newTarget;
        timer = 0;
        lastPlayerPos = new Vector3(float.PositiveInfinity);
        Line.Points.Clear();
        UpdatePath(newTarget.Position);
    }

    public void HidePath()
    {
        target = null;
        Line.Points.Clear();
    }

    protected override void OnFrame()
    {
        if (target is null)
            return;
        if (!target.IsAlive || PlayerPosition.FlatDistanceTo(target.Position) <= StopDistance)
        {
            HidePath();
            return;
        }

        timer += Time.Delta;
        if (timer >= UpdateInterval)
        {
            timer = 0;
            if (Vector3.Distance(PlayerPosition, lastPlayerPos) > MoveThreshold)
            {
                lastPlayerPos = PlayerPosition;
                UpdatePath(target.Position);
            }
        }
        if (Line.Points.Count > 0)
            Redraw();
    }

    private void UpdatePath(Vector3 destination)
    {
        if (
            App.Navigation.NearestPoint(PlayerPosition, MaxNavSample) is not { } from
            || App.Navigation.NearestPoint(destination.Flatten(), MaxNavSample) is not { } to
            || App.Navigation.FindPath(from, to, corners) != PathStatus.Complete
        )
        {
            Line.Points.Clear();
            return;
        }

        corners.Insert(0, from);
        KeepClearOfCorners();
        for (var i = 0; i < corners.Count; i++)
            corners[i] += Lift;

        // Only a line of as many points can glide into the new shape.
        if (Line.Points.Count != corners.Count)
        {
            Line.Points.Clear();
            Line.Points.AddRange(corners);
        }
        morphStart.Clear();
        morphStart.AddRange(Line.Points);
        morphedFor = 0;
    }

    /// <summary>
    /// A path turns on the very edge of the walkable ground, where a line as wide as this one would run under the
    /// corner it turns round. Each turn is moved out, away from that corner, as far as the ground allows.
    /// </summary>
    private void KeepClearOfCorners()
    {
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var inside = (corners[i - 1] - corners[i]).Normalized() + (corners[i + 1] - corners[i]).Normalized();
            if (inside.LengthSquared() < 1e-4f)
                continue;
            var outward = corners[i] - inside.Normalized() * TurnClearance;
            if (App.Navigation.NearestPoint(outward, ClearanceSample) is { } ground)
                corners[i] = ground;
        }
    }

    private void Redraw()
    {
        morphedFor += Time.Delta;
        var progress = Maths.SmoothStep(morphedFor / MorphSeconds);
        var (points, length) = (Line.Points, 0f);
        points[0] = PlayerPosition + Lift;
        for (var i = 1; i < points.Count; i++)
        {
            points[i] = Vector3.Lerp(morphStart[i], corners[i], progress);
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        // One repeat to the metre, counted from the far end so that the pattern does not slide with the player.
        Line.TextureRepeats = length;
        Line.TextureOffset = -(float)((Time.Now * TextureScrollSpeed + length) % 1);
    }
}
