namespace Quelbrook.Tarnwick;

/// <summary>A state that is one routine, which its exit stops.</summary>
public abstract class CustomerState : ICustomerState
{
    /// <summary>The width of a person at the shoulders.</summary>
    private const float Shoulders = 0.6f;

    /// <summary>Where a walk ends, near enough to stand on its place.</summary>
    private const float OnThePlace = 0.15f;

    /// <summary>Nearer the player than this, a walk to a place stops short, so it waits for the player to go.</summary>
    private const float RoomBesideThePlayer = 0.75f;

    /// <summary>Further from the player than this, nothing the player does holds up a walk up a line.</summary>
    private const float PlayerNearby = 1.5f;

    /// <summary>Where one in line stands once its walk has got there: on the place itself.</summary>
    private const float Settled = 0.03f;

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

    /// <summary>Up a ladder, out on a board or lying on a chair: cut short here, it could only be lifted down.</summary>
    public virtual bool IsMidRide => false;

    public virtual void Tick(Customer customer) { }

    /// <summary>Goes home instead of wandering once the ride is over.</summary>
    public void LeaveWhenDone() => isSentHome = true;

    protected bool IsSentHome => isSentHome;

    public void Exit(Customer customer)
    {
        routine?.Stop();
        Driver.StopAllMovement();
        Driver.SetInLine(false);
        LetGo();
    }

    protected abstract IEnumerator<Wait> Run();

    /// <summary>Gives up whatever the state holds, at whichever step it was ended.</summary>
    protected virtual void LetGo() { }

    protected void Wander() => Customer.ChangeState(isSentHome ? new LeavingState() : new WanderState());

    /// <summary>Joins the back of a line and moves up until it stands at the head.</summary>
    protected IEnumerator<Wait> QueueAt(IQueuePoint line, float pollSeconds)
    {
        if (line is ServiceCounter counter)
        {
            yield return Wait.For(QueueAt(counter, pollSeconds));
            yield break;
        }
        Driver.SetInLine(true);
        line.LiningCustomers.Add(Customer);
        for (var place = int.MaxValue; place > 0; )
        {
            var number = line.GetQueueNumber(Customer);
            var spot = line.GetQueuePosition(Customer, out var lookDirection);
            // Nobody walks onto the player: it waits where it is, a place short, until the player has left the spot.
            if (number >= place || IsPlayerOn(spot))
            {
                yield return Wait.Seconds(pollSeconds);
                continue;
            }
            place = number;
            yield return Wait.For(Driver.MoveTo(spot));
            // A walk the player cut short is taken up again once the player has gone by.
            while (
                line.LiningCustomers.Contains(Customer)
                && Customer.Transform.Position.FlatDistanceTo(spot) > OnThePlace
                && PlayerController.Instance.Transform.Position.FlatDistanceTo(Customer.Transform.Position)
                    < PlayerNearby
            )
            {
                yield return Wait.Seconds(pollSeconds);
                if (!IsPlayerOn(spot))
                    yield return Wait.For(Driver.MoveTo(spot));
            }
            if (
                line.LiningCustomers.Contains(Customer)
                && Customer.Transform.Position.FlatDistanceTo(spot) > OnThePlace
            )
                yield return Wait.For(Driver.MoveTo(spot));
            yield return Wait.For(Driver.LookAt(lookDirection));
        }
    }

    /// <summary>The player's body is on a spot, or so near it that one stepping there would walk into them.</summary>
    private static bool IsPlayerOn(Vector3 spot) =>
        PlayerController.Instance.Transform.Position.FlatDistanceTo(spot) < RoomBesideThePlayer;

    /// <summary>
    /// A counter's line is walked up one place at a time, along the way it winds: a walk to a place further ahead would
    /// cut across its rows, through the people who stand in them. Nobody steps onto a place that another holds.
    /// </summary>
    private IEnumerator<Wait> QueueAt(ServiceCounter counter, float pollSeconds)
    {
        Driver.SetInLine(true);
        yield return Wait.For(WalkToTheBack(counter, pollSeconds));
        var back = counter.BackPlace;
        counter.LiningCustomers.Add(Customer);
        counter.Hold(Customer, back);
        yield return Wait.For(StepOnto(counter, back, pollSeconds));
        counter.GetPlace(back, out var lookDirection);
        yield return Wait.For(Driver.LookAt(lookDirection));
        for (var place = back; place > 0; )
        {
            var next = place - 1;
            var spot = counter.GetPlace(next, out lookDirection);
            // Whoever stood there, the one ahead or the one served, moves up or goes a moment later; so does the
            // player, whom nobody walks into: it waits a place short. One taken out of the line stays put until it is
            // sent on its way.
            var number = counter.GetQueueNumber(Customer);
            if (number < 0 || number > next || counter.IsHeld(next) || IsTaken(spot, counter, next) || IsPlayerOn(spot))
            {
                yield return Wait.Seconds(pollSeconds);
                continue;
            }
            counter.Hold(Customer, place = next);
            yield return Wait.For(StepOnto(counter, next, pollSeconds));
            if (place == counter.GetQueueNumber(Customer))
                yield return Wait.For(Driver.LookAt(lookDirection));
        }
    }

    /// <summary>
    /// Walks onto a place of the line and stands on it. A walk that ended short, where the player stood on the place or
    /// in the way to it, is taken up again a moment later, once the player has left the place: standing off its place,
    /// one would keep the one behind from moving up for good. One taken out of the line stays put.
    /// </summary>
    private IEnumerator<Wait> StepOnto(ServiceCounter counter, int place, float pollSeconds)
    {
        var spot = counter.GetPlace(place, out _);
        yield return Wait.For(Driver.MoveTo(spot));
        while (counter.LiningCustomers.Contains(Customer) && Customer.Transform.Position.FlatDistanceTo(spot) > Settled)
        {
            yield return Wait.Seconds(pollSeconds);
            if (!IsPlayerOn(spot))
                yield return Wait.For(Driver.MoveTo(spot));
        }
    }

    /// <summary>
    /// Takes a place in the line only on coming to its back, so that the line's order is the order in which its people
    /// stand, and nobody moving up has to pass someone who got there first. The back moves as others join or are served,
    /// and the last in line may still be stepping off it: then it waits a body's width from them. Nor does it walk onto a
    /// back that someone out of the line still stands on, as the one just served at the head of an empty line. One who
    /// finds the line full waits for room at its back, beyond its places: standing wherever the walk there was cut short,
    /// it could stand on a place that has come free, and keep the one behind from moving up onto it for good. Nor does it
    /// join on a back that the player stands on or beside: it waits there for the player to go.
    /// </summary>
    private IEnumerator<Wait> WalkToTheBack(ServiceCounter counter, float pollSeconds)
    {
        while (true)
        {
            var back = counter.GetPlace(counter.BackPlace, out _);
            if (!IsCloseBehind(counter, back) && !IsTaken(back, counter, counter.BackPlace))
            {
                if (IsOn(back))
                {
                    if (counter.HasRoom && !IsPlayerOn(back))
                        yield break;
                }
                else
                {
                    using var walk = Driver.MoveTo(back);
                    while (
                        IsStill(counter, back)
                        && !IsCloseBehind(counter, back)
                        && !IsTaken(back, counter, counter.BackPlace)
                        && walk.MoveNext()
                    )
                        yield return walk.Current;
                    if (counter.HasRoom && IsStill(counter, back) && IsOn(back) && !IsPlayerOn(back))
                        yield break;
                }
            }
            // Held back, or as near as the way allows: look again, without a fresh path every frame.
            Driver.StopAllMovement();
            yield return Wait.Seconds(pollSeconds);
        }
    }

    private bool IsOn(Vector3 back) => Customer.Transform.Position.FlatDistanceTo(back) <= OnThePlace;

    private static bool IsStill(ServiceCounter counter, Vector3 back) =>
        counter.GetPlace(counter.BackPlace, out _) == back;

    /// <summary>
    /// Within a body's width stands the last in line, still on the back place, or someone on the way to it who is
    /// nearer.
    /// </summary>
    private bool IsCloseBehind(ServiceCounter counter, Vector3 back)
    {
        var here = Customer.Transform.Position;
        // By index: this is asked in every frame of the walk, and a list behind an interface hands out a new enumerator.
        var everyone = Park.GetAllCustomers();
        for (var i = 0; i < everyone.Count; i++)
        {
            var other = everyone[i];
            var there = other.Transform.Position;
            if (other == Customer || there.FlatDistanceTo(here) >= Shoulders)
                continue;
            var isAhead = counter.LiningCustomers.Contains(other)
                ? there.FlatDistanceTo(back) < Shoulders
                : other.StateMachine.CurrentState?.GetType() == GetType()
                    && there.FlatDistanceTo(back) < here.FlatDistanceTo(back);
            if (isAhead)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Someone stands on the place, or so near it that two would stand in each other: the one ahead stepping off it, the
    /// one served going, or a passer-by. Others in the line stand on places of their own, a place away, however near.
    /// Of two who come to join it and were held up side by side near it, as by the player standing beside the back, the
    /// nearer goes first, or the earlier comer of two as near: each would wait for the other for good.
    /// </summary>
    private bool IsTaken(Vector3 spot, ServiceCounter counter, int place)
    {
        var everyone = Park.GetAllCustomers();
        var mine = Customer.Transform.Position.FlatDistanceTo(spot);
        var isEarlier = true;
        for (var i = 0; i < everyone.Count; i++)
        {
            var other = everyone[i];
            if (other == Customer)
            {
                isEarlier = false;
                continue;
            }
            var isInLine = counter.LiningCustomers.Contains(other);
            var isBeside = isInLine && counter.HeldPlace(other) != place - 1;
            var theirs = other.Transform.Position.FlatDistanceTo(spot);
            var isAfterMe =
                !isInLine
                && other.StateMachine.CurrentState?.GetType() == GetType()
                && (theirs > mine || (theirs == mine && !isEarlier));
            if (!isBeside && !isAfterMe && Vector3.Distance(other.Transform.Position, spot) < Shoulders)
                return true;
        }
        return false;
    }
}
