/*
 * Describes a slide to its riders: where to stand in line, which splines to climb and ride, and
 * how fast to leave the end. The order of LiningCustomers drives the queue places and also keeps
 * the slide from being moved while anyone is in it.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A water slide with its line.</summary>
public sealed class Slide : Furniture, ISlideInfo, ICapacityProvider
{
    private const float QueueSpacing = 0.75f;

    /// <summary>A rider leaves the chute upwards by this share of its speed.</summary>
    private const float ExitLift = 0.3f;

    /// <summary>Where the first in line stands, in the slide's space.</summary>
    public required Vector3 EntryPoint { get; init; }

    public Vector3 LiningDirection { get; init; } = -Vector3.UnitZ;
    public required Spline ClimbSpline { get; init; }
    public required Spline SlideSpline { get; init; }
    public float SlideSpeed { get; init; } = 5;
    public Curve SpeedCurve { get; init; } = new((0, 1), (1, 1));

    /// <summary>
    /// Index 0 is the head of the line. This class only reads the list; whoever queues a customer
    /// adds and removes it.
    /// </summary>
    public List<Customer> LiningCustomers { get; } = [];
    public int CustomerCapacity => Entry.Capacity;
    public override bool IsOccupied => LiningCustomers.Count > 0;

    public override string GetOccupancyMessage() => "Can't move slide - someone is using it";

    public int GetQueueNumber(Customer customer) => LiningCustomers.IndexOf(customer);

    /// <summary>
    /// Expects a customer already in line, since an absent one has number -1. Number 2 stands 1.5
    /// behind the entry point, looking up the line; the first looks along the slide's forward.
    /// </summary>
    public Vector3 GetQueuePosition(Customer customer, out Vector3 lookDirection)
    {
        var number = GetQueueNumber(customer);
        var backwards = Transform.DirectionToWorld(LiningDirection);
        lookDirection = number <= 0 ? Transform.Forward : -backwards;
        return Transform.PointToWorld(EntryPoint) + backwards * number * QueueSpacing;
    }

    public Vector3 GetExitVelocityHint()
    {
        var direction = SlideSpline.Transform.DirectionToWorld(SlideSpline.TangentAt(SlideSpline.Length)).Normalized();
        // The lift is added after normalizing, so a level exit at the default speed of 5 gives 5
        // along and 1.5 up.
        return (direction + Vector3.UnitY * ExitLift) * SpeedCurve.Evaluate(1) * SlideSpeed;
    }

    protected override void Register()
    {
        base.Register();
        StoreManager.Instance.RegisterSlide(this);
    }

    protected override void Unregister()
    {
        base.Unregister();
        StoreManager.Instance.UnregisterSlide(this);
    }
}
