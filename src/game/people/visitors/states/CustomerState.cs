namespace Quelbrook.Tarnwick;

/// <summary>A state that is one routine, which its exit stops.</summary>
public abstract class CustomerState : ICustomerState
{
    /// <summary>The width of a person at the shoulders.</summary>
    private const float Shoulders = 0.6f;

    private Routine? routine;
    private bool isSentHome;

    protected Customer Customer { get; private set; } = null!;
    protected CustomerDriver Driver => Customer.Driver;
    protected static StoreManager Park => StoreManager.Instance;

    public void Enter(Customer customer)
    {
        Customer = customer;
        routine = customer.StartRoutine(Run());
        if (customer.StateMachine.CurrentState != this)
            routine.Stop();
    }

    /// <summary>Up a ladder or out on a board: cut short here, it could only be lifted down.</summary>
    public virtual bool IsMidRide => false;

    public virtual void Tick(Customer customer) { }

    /// <summary>Goes home instead of wandering once the ride is over.</summary>
    public void LeaveWhenDone() => isSentHome = true;

    public void Exit(Customer customer)
    {
        routine?.Stop();
        Driver.StopAllMovement();
        LetGo();
    }

    protected abstract IEnumerator<Wait> Run();

    /// <summary>Gives up whatever the state holds, at whichever step it was ended.</summary>
    protected virtual void LetGo() { }

    protected void Wander() => Customer.ChangeState(isSentHome ? new LeavingState() : new WanderState());

    /// <summary>Joins the back of a line and moves up until it stands at the head.</summary>
    protected IEnumerator<Wait> QueueAt(IQueuePoint line, float pollSeconds)
    {
        line.LiningCustomers.Add(Customer);
        for (var place = int.MaxValue; place > 0; )
        {
            if (line.GetQueueNumber(Customer) >= place)
            {
                yield return Wait.Seconds(pollSeconds);
                continue;
            }
            place = line.GetQueueNumber(Customer);
            var spot = line.GetQueuePosition(Customer, out var lookDirection);
            // Whoever stood there, the one ahead or the one served, moves up or goes a moment later. At a slide the
            // rider is soon up the ladder, and the line keeps its pace.
            while (line is ServiceCounter && IsTaken(spot))
                yield return Wait.Seconds(pollSeconds);
            yield return Wait.For(Driver.MoveTo(spot));
            yield return Wait.For(Driver.LookAt(lookDirection));
        }
    }

    /// <summary>Someone stands on the spot, or so near it that two would stand in each other.</summary>
    private bool IsTaken(Vector3 spot)
    {
        foreach (var other in Park.GetAllCustomers())
        {
            if (other != Customer && Vector3.Distance(other.Transform.Position, spot) < Shoulders)
                return true;
        }
        return false;
    }
}
