namespace Quelbrook.Tarnwick;

public sealed partial class PoolSwimState
{
    private const float DrowningPitch = -90;
    private const float DeadDepth = -1;

    // One who dies lies back along its heading, the feet this far ahead and the head this far behind, as long as it
    // takes to lie back.
    private const float LyingReachAhead = 0.95f;
    private const float LyingReachBehind = 0.55f;
    private const float SecondsToLieBack = 1.2f;

    private Routine? drowningTimer;
    private Vector3 positionBeforeDrowning;

    public bool IsDrowning { get; private set; }

    public override void Tick(Customer customer)
    {
        if (IsDrowning && customer.IsImmuneFromDrowning)
            StopDrowning();
    }

    /// <summary>Makes a visitor that is in the water drown, and ends when the drowning has.</summary>
    /// <param name="canDeadByDrown">False runs no timer: it waits for its rescue however long that takes.</param>
    public IEnumerator<Wait> StartDrowning(bool canDeadByDrown = true)
    {
        if (IsDrowning || Customer.StateMachine.CurrentState != this || Customer.Water is not { } pool)
            yield break;

        IsDrowning = true;
        positionBeforeDrowning = Customer.Transform.Position;
        Driver.SetNavigationEnabled(false);
        SinkTo(pool.DrowningDepth);
        Driver.SetDrowningAnimation(true);
        Driver.SetRotation(DrowningPitch);
        Driver.SetThrashing(true);

        var ui = UIManager.Instance;
        ui.Message.Log("Someone is drowning!", Color.Red);
        ui.DrowningMonitor.RegisterDrowningCustomer(Customer);
        Customer.SetHighlight(true);
        ui.DrowningTutorialPopup.Show();
        if (canDeadByDrown)
            drowningTimer = Customer.StartRoutine(RunOutOfAir(pool));
        yield return Wait.For(WhileDrowning());
    }

    public void KillDrowningCustomer()
    {
        if (!IsDrowning)
            return;
        var pool = Customer.Water;
        EndAlarm();
        pool?.StopSwimming(Customer);
        Driver.TriggerDeadAnimation();
        SinkTo(DeadDepth);
        Customer.ChangeState(new DeadState());
        // A body that lies back by a wall would lie across the coping: it drifts out into the water as it goes.
        if (pool is not null)
            Customer.Transform.MoveTo(LyingClearOfTheWalls(pool.GetPoolBounds()), SecondsToLieBack);
    }

    /// <summary>Where the body lies wholly within the water that swimmers keep to, from head to feet.</summary>
    private Vector3 LyingClearOfTheWalls(Bounds water)
    {
        var position = Customer.Transform.Position;
        var heading = Customer.Transform.Forward.Flatten().Normalized();
        var (feet, head) = (position + heading * LyingReachAhead, position - heading * LyingReachBehind);
        return position
            + new Vector3(
                Inside(MathF.Min(feet.X, head.X), MathF.Max(feet.X, head.X), water.Min.X, water.Max.X),
                0,
                Inside(MathF.Min(feet.Z, head.Z), MathF.Max(feet.Z, head.Z), water.Min.Z, water.Max.Z)
            );

        // How far a span must move to lie between two bounds, or to be centred between them where it is longer.
        static float Inside(float low, float high, float min, float max) =>
            high - low > max - min ? (min + max - low - high) / 2
            : low < min ? min - low
            : high > max ? max - high
            : 0;
    }

    private IEnumerator<Wait> WhileDrowning()
    {
        while (IsDrowning)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> RunOutOfAir(Pool pool)
    {
        yield return Wait.Seconds(Chance.Between(pool.MinDrowningTime, pool.MaxDrowningTime));
        if (!Customer.IsImmuneFromDrowning)
            Customer.RaiseOnCustomerDrowned();
    }

    private void StopDrowning()
    {
        EndAlarm();
        Customer.Transform.Position = positionBeforeDrowning;
        Driver.SetDrowningAnimation(false);
        Driver.SetNavigationEnabled(true);
        Customer.Water?.StartSwimming(Customer);
    }

    private void EndAlarm()
    {
        IsDrowning = false;
        drowningTimer?.Stop();
        Customer.SetHighlight(false);
        Driver.SetThrashing(false);
        UIManager.Instance.DrowningMonitor.UnregisterDrowningCustomer(Customer);
        Driver.SetRotation(0);
    }

    private void SinkTo(float height) => Customer.Transform.Position = Customer.Transform.Position with { Y = height };
}
