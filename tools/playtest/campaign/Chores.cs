namespace Tarnwick.Playtesting;

/// <summary>The work of an open day, the most pressing first.</summary>
internal sealed class Chores(Playtest game, Diary diary)
{
    private const float Breather = 0.5f;

    /// <summary>So much litter is worth leaving a counter with nobody in line for.</summary>
    private const int Untidy = 3;

    /// <summary>A day's work that takes longer than this has got stuck.</summary>
    private const float LongestShift = 1000;

    /// <summary>Between the ring holders and the pools.</summary>
    private static readonly Vector3 Lookout = new(0, 0, 26);

    public void Work(Func<bool> until)
    {
        var giveUpAt = Time.RealNow + LongestShift;
        while (!until())
        {
            game.Check(Time.RealNow < giveUpAt, "the day comes to an end");
            if (game.DrowningVisitor() is not null)
                diary.Rescues += game.RescueSwimmer() ? 1 : 0;
            else if (!Serve() && !Claim() && !Tidy())
                Idle();
        }
        game.LeaveCounter();
    }

    /// <summary>After closing, takes what the last sales earned and pays the bills.</summary>
    public void CloseUp()
    {
        Claim();
        diary.Bills = FinanceManager.Instance.GetTotalOutstandingAmount();
        if (diary.Bills > 0)
            game.PayAllBills();
    }

    private IEnumerable<ServiceCounter> Unstaffed() =>
        App.Scenes.FindAll<ServiceCounter>().Where(counter => !counter.HasCashier);

    /// <summary>Finishes the line at hand before walking over to the other.</summary>
    private bool Serve()
    {
        var counter = Unstaffed()
            .Where(counter => counter.CurrentCustomer is not null)
            .MaxBy(counter => counter.IsPlayerWorking);
        if (counter is null || !game.Store.IsOpen)
            return false;
        if (counter is CheckoutCounter)
            game.ServeTicketVisitor(waitFor: Breather);
        else
            game.ServeShopper(waitFor: Breather);
        return true;
    }

    private bool Claim()
    {
        if (game.ClaimReward() is not { } mission)
            return false;
        diary.Claimed(mission);
        return true;
    }

    private bool Tidy()
    {
        var isAsked = MissionManager.Instance.GetCurrentMission()?.GoalType == Mission.Goal.Cleanup;
        var hasJanitor = game.Data.HiredEmployees.Any(employee => employee.Type == EmployeeType.Janitor);
        if (hasJanitor || game.Store.GetAllCleanables().Count < (isAsked ? 1 : Untidy))
            return false;
        game.LeaveCounter();
        return game.CleanNearest();
    }

    private void Idle()
    {
        if (!Unstaffed().Any() && Vector3.Distance(game.Player.Position, Lookout) > 1)
            game.Player.WalkTo(Lookout);
        game.Run(Breather);
    }
}
