namespace Tarnwick.Platform;

/// <summary>
/// Walks its object along paths on the navigation mesh, through other agents. While it is enabled the object is
/// on the mesh: moved by something else or built over, it is put on the nearest point and finds its way anew.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How quickly a turn dies away, per second.</summary>
    private const float TurnEasing = 12;

    private const int UsualMostCorners = 32;

    private readonly float[] areaCosts = NavigationArea.DefaultCosts.ToArray();
    private readonly List<Vector3> corners = new(UsualMostCorners);
    private NavigationMesh? mesh;
    private Vector3 position;
    private int nextCorner;
    private float remaining;
    private float pace;

    public float Speed { get; set; } = 1.5f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 3600;

    public float Acceleration { get; set; } = 100;

    /// <summary>The agent has arrived this far before the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path and stands still, also when it is given another.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The latest that was set.</summary>
    public Vector3 Destination { get; private set; }

    public bool IsOnMesh => IsActiveAndEnabled && !App.Navigation.Mesh.IsEmpty;

    /// <summary>True from <see cref="SetDestination"/> until arrival, which for a partial path is its end.</summary>
    public bool HasPath { get; private set; }

    /// <summary>Whether the latest path reaches its destination.</summary>
    public PathStatus PathStatus { get; private set; }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? remaining : 0;

    /// <summary>Which way, on the flat, the path leads on from here, also while stopped; zero without one.</summary>
    public Vector3 Heading =>
        HasPath && nextCorner < corners.Count
            ? ((corners[nextCorner] - position) with { Y = 0 }).Normalized()
            : Vector3.Zero;

    /// <summary>What a metre of an area costs this agent; at least 1.</summary>
    public void SetAreaCost(int area, float cost) => areaCosts[area] = MathF.Max(1, cost);

    /// <summary>Finds the path at once. Does nothing unless <see cref="IsOnMesh"/>.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsOnMesh)
            return;
        Destination = point;
        HasPath = true;
        Locate();
    }

    public void ClearPath()
    {
        HasPath = false;
        Halt();
    }

    protected override void OnEnable() => Locate();

    protected override void OnDisable() => ClearPath();

    protected override void OnFrame()
    {
        if (mesh != App.Navigation.Mesh || Transform.Position != position)
            Locate();
        if (!HasPath || IsStopped)
            Halt();
        else if (Time.Delta > 0)
            Walk(Time.Delta);
    }

    private void Halt() => (pace, Velocity) = (0, Vector3.Zero);

    /// <summary>Steps onto the mesh as it is now and plans the rest of the way from there.</summary>
    private void Locate()
    {
        mesh = App.Navigation.Mesh;
        MoveTo(App.Navigation.NearestPoint(Transform.Position) ?? Transform.Position);
        if (!HasPath)
            return;
        PathStatus = App.Navigation.FindPath(position, Destination, areaCosts, corners);
        HasPath = PathStatus != PathStatus.Invalid;
        (nextCorner, remaining) = (1, 0);
        for (var i = 1; i < corners.Count; i++)
            remaining += Vector3.Distance(corners[i - 1], corners[i]);
    }

    private void Walk(float seconds)
    {
        pace = Maths.MoveTowards(pace, Speed, Acceleration * seconds);
        var stride = Math.Clamp(remaining - StoppingDistance, 0, pace * seconds);
        var arrives = remaining - StoppingDistance <= pace * seconds;
        remaining -= stride;

        var reached = position;
        for (; nextCorner < corners.Count; nextCorner++)
        {
            var leg = corners[nextCorner] - reached;
            var length = leg.Length();
            if (length > stride)
            {
                reached += leg * (stride / length);
                break;
            }
            (reached, stride) = (corners[nextCorner], stride - length);
        }

        Velocity = (reached - position) / seconds;
        TurnTowards(Velocity.Normalized(), seconds);
        MoveTo(reached);
        if (arrives || nextCorner == corners.Count)
            ClearPath();
    }

    private void TurnTowards(Vector3 heading, float seconds)
    {
        if (heading == Vector3.Zero)
            return;
        var yaw = Rotation.YawOf(Transform.Forward);
        var turn = Rotation.Difference(yaw, Rotation.YawOf(heading)) * (1 - MathF.Exp(-TurnEasing * seconds));
        Transform.Rotation = Rotation.Yaw(Maths.MoveTowards(yaw, yaw + turn, AngularSpeed * seconds));
    }

    private void MoveTo(Vector3 point)
    {
        Transform.Position = point;
        // Read back, because a parent's transform can round it.
        position = Transform.Position;
    }
}
