namespace Quelbrook.Tarnwick;

public sealed partial class PoolSwimState
{
    private const float DrowningPitch = -90;
    private const float DeadDepth = -1;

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
        EndAlarm();
        Customer.Water?.StopSwimming(Customer);
        Driver.TriggerDeadAnimation();
        SinkTo(DeadDepth);
        Customer.ChangeState(new DeadState());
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
