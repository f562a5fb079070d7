namespace Tarnwick.Playtesting;

/// <summary>The pictures in docs/screenshots, which are taken with --size 1600x900.</summary>
public sealed class Gallery : Tour
{
    public override void Play(PlaytestOptions options)
    {
        ShowTitle(options);
        ShowLawn(options);
        ShowTrade(options);
        ShowSale(options);
    }

    private static void ShowTitle(PlaytestOptions options)
    {
        using var game = Playtest.OpenTitle(options);
        game.Run(3);
        game.Shot("title");
    }

    private static void ShowLawn(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, FurnishLawn);
        game.Player.PassPopups();
        game.Store.SetCleanableSpawning(false);
        game.Player.WalkTo(-1, 15.5f);
        game.AddGuest(-3, 24, new LoungeRestState());
        game.AddGuest(3, 24, new LoungeRestState());
        var rider = game.AddGuest(-11, 20, new SlideQueueState());
        game.Until(() => rider.Driver.Animator.State == "Climb", within: 20);
        game.AddGuest(0, 25.5f, new DiveState());
        game.Run(2);
        var swimmers = Enumerable.Range(-2, 5).Select(x => game.AddGuest(x, 22.3f, new PoolSwimState())).ToList();
        game.Until(() => rider.Driver.Animator.State == "Slide" && rider.Transform.Position.Y < 1.9f, within: 20);
        game.ShotFrom(new(0.5f, 2.2f, 15), new(-0.4f, 1.4f, 20), "park");

        game.FetchRing(near: new(0, 0, 17));
        game.Player.WalkTo(-1, 17.2f);
        game.Run(4);
        bool IsSwimming(Customer guest) => guest is { Water: not null, StateMachine.CurrentState: PoolSwimState };
        game.Until(() => swimmers.Exists(IsSwimming), within: 60);
        var unlucky = swimmers.Where(IsSwimming).MinBy(guest => guest.Transform.Forward.Z)!;
        unlucky.StartRoutine(((PoolSwimState)unlucky.StateMachine.CurrentState!).StartDrowning());
        game.Player.WalkTo(unlucky.Transform.Position.X - 1.2f, 16.5f);
        game.Run(0.4f);
        game.Player.AimAt(unlucky.Transform.Position + new Vector3(0.3f, 0.95f, 0));
        game.Shot("rescue");
    }

    private static void ShowTrade(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.WithEverything().At(9));
        game.Player.PassPopups();
        game.RunWithLifeguard(240);
        game.ShotFrom(new(20.5f, 1.7f, 7.2f), new(23.5f, 1.2f, 2.5f), "shop");
        game.OpenApp("Market");
        game.Player.Click("Products");
        game.Run(1);
        game.Shot("computer");
        game.CloseComputer();
        game.Until(IsSomeoneArriving, within: 60);
        game.Clock.SetTime(19, 45);
        game.ShotFrom(new(2.5f, 1.7f, -9.5f), new(0, 3.2f, 0), "front-night");
    }

    private static void ShowSale(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.At(10).WithAttractions().Place("lagoon-pool", 8, 13));
        var counter = game.Find<CheckoutCounter>();
        game.Until(() => counter.LiningCustomers.Count >= 5, within: 120);
        game.Until(IsSomeoneArriving, within: 60);
        game.ShotFrom(new(-2.5f, 1.7f, -9.5f), new(0, 3.2f, 0), "front");
        game.WorkAt(counter);
        game.ServeUntil(counter, () => game.Ui.CashRegister.IsOpen && counter.Till.ChangeDue > 10);
        game.LayOutChange(counter.Till, counter.Till.ChangeDue);
        game.Run(0.5f);
        game.Shot("sale");
    }

    private static bool IsSomeoneArriving() =>
        App.Scenes.FindAll<Customer>().Any(visitor => visitor.Transform.Position is { X: > -3.5f and < -2.5f, Z: < 0 });

    /// <summary>The finished park, with all its bathing gathered round one pool.</summary>
    private static void FurnishLawn(PreparedPark park)
    {
        string[] kept = ["potted-palm", "fountain", "bin"];
        park.WithEverything().At(10, 30);
        park.Save.SavedFurnitures.RemoveAll(piece =>
            !kept.Contains(Catalogue.Instance.Furniture.Single(entry => entry.Id == piece.FurnitureID).Model)
            || piece.Location.Z is > 20 and < 25
        );
        park.Place("lido-pool", 0, 20)
            .Place("straight-slide", -6.6f, 20, 90)
            .Place("spiral-slide", 6.2f, 20, -90)
            .Place("diving-board", 0, 23.8f, 180)
            .Place("deck-chair", -2.4f, 23.8f, 180)
            .Place("sun-lounger", 2.2f, 23.8f, 180)
            .Place("parasol", -3.6f, 24.8f)
            .Place("flamingo", 3.6f, 23.2f, 180);
    }
}
