/*
 * Takes a set of pictures in three separate games: the title, a day in the finished park, and a
 * ticket sale in a small one. Each method opens its own game and disposes of it on return, so
 * nothing carries over between them. Within a game the order matters, since time only runs
 * forward. Most pictures wait until visitors happen to be in the right places, using tests that
 * look at the live scene.
 */
namespace Tarnwick.Playtesting;

/// <summary>The pictures in docs/screenshots, which are taken with --size 1600x900.</summary>
public sealed class Gallery : Tour
{
    public override void Play(PlaytestOptions options)
    {
        ShowTitle(options);
        ShowDay(options);
        ShowSale(options);
    }

    private static void ShowTitle(PlaytestOptions options)
    {
        using var game = Playtest.OpenTitle(options);
        game.Run(3);
        game.Shot("title");
    }

    /// <summary>The day after the campaign's last: its slide and pool in use, the shop, a rescue, and the front at night.</summary>
    private static void ShowDay(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();

        // Whichever slide comes first, into a lido with swimmers in it.
        // Nobody on land stands by the eye, or half the picture is a passer-by's back.
        bool IsClearBy(Vector3 eye) =>
            game
                .Store.GetAllCustomers()
                .Where(visitor => visitor.Water is null && visitor.Transform.Position.Y < 0.5f)
                .All(visitor => Vector3.Distance(visitor.Transform.Position.Flatten(), eye.Flatten()) > 4);
        // Both variables are filled in by the condition below as it tests visitors, and middle is
        // read again for the picture. The pool must be found before middle can be worked out from
        // it. Middle lies 40% of the way from rider to pool: with the rider at X 0 and the pool at
        // X 10 it is at X 4, with its height set to 1.
        Pool? pool = null;
        var middle = Vector3.Zero;
        game.AwaitVisitor(
            visitor =>
                visitor.Driver.Animator.State == "Slide"
                && visitor.Transform.Position.Y < 1.9f
                && (pool = NearestPool(visitor)) is { Entry.Model: "lido-pool", CustomersInPool.Count: >= 2 }
                && IsClearBy(
                    Watching.EyeOn(
                        middle = Vector3.Lerp(visitor.Transform.Position, pool.Transform.Position, 0.4f) with { Y = 1 },
                        ParkDistance,
                        -Vector3.UnitZ
                    )
                ),
            TimeRange.MinutesPerDay / 2,
            "a rider coming down a slide into a lido with swimmers, and nobody by the eye"
        );
        game.ShotOf(middle, "park", distance: ParkDistance, side: -Vector3.UnitZ);

        // Somebody standing where the eye is would fill the picture with the back of a head.
        var shopEye = Watching.StandingAt(20.5f, 7.2f);
        // Heights are flattened away, so this is distance across the ground: a person 2 away
        // blocks the view, one 3 away does not.
        bool IsClear(Transform person) => Vector3.Distance(person.Position.Flatten(), shopEye.Flatten()) > 2.5f;
        game.Watch(
            () =>
                game.Store.GetAllCustomers().All(visitor => IsClear(visitor.Transform))
                && App.Scenes.FindAll<Employee>().All(member => IsClear(member.Transform)),
            within: 120,
            "nobody at the shop's corner"
        );
        game.ShotFrom(shopEye, new(23.5f, 1.2f, 2.5f), "shop");
        game.OpenApp("Market");
        game.Player.Click("Products");
        game.Run(1);
        game.Shot("computer");
        // The computer has to be closed before the player can go on to the rescue on foot.
        game.CloseComputer();

        // An immune swimmer is passed over, because the pictures need one whom the player really
        // has to save.
        var unlucky = game.AwaitVisitor(
            visitor => visitor is { IsCustomerDrowning: true, IsImmuneFromDrowning: false },
            TimeRange.MinutesPerDay / 2,
            "a swimmer in trouble",
            lifeguard: false
        );
        // The ring is fetched before the walk to the pool, so that it is already in hand when the
        // player aims and the picture is taken.
        game.FetchRing(near: unlucky.Transform.Position);
        game.WalkToPoolside(unlucky);
        game.Player.AimAt(unlucky.HipTransform.Position + new Vector3(0, 0.5f, 0));
        game.Shot("rescue");
        game.ThrowRingAt(unlucky.HipTransform.Position);
        // The result is not looked at: the throw gets up to 3 to end the drowning, and
        // RescueSwimmer is called either way.
        game.RunUntil(() => !unlucky.IsCustomerDrowning, 3);
        game.RescueSwimmer();

        game.RunTo(19, 40);
        game.Watch(IsSomeoneArriving, within: 60, "a visitor on the way in");
        game.ShotFrom(Watching.StandingAt(2.5f, -9.5f), new(0, 3.2f, 0), "front-night");
    }

    /// <summary>A young park without a cashier, where the player sells the tickets.</summary>
    private static void ShowSale(PlaytestOptions options)
    {
        // No cashier is hired here, which leaves the queue standing until the player works at the
        // counter.
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.Place("lido-pool", 0, 20)
                    .Place("straight-slide", -6.6f, 20, 90)
                    .Place("paddling-pool", -7, 13)
                    .Place("deck-chair", 4, 13.5f, 180)
                    .Earned()
                    .WithMoney(640)
        );
        var counter = game.Find<CheckoutCounter>();
        // The queue has to build up before the player starts serving, as the front is photographed
        // with it waiting.
        game.Until(() => counter.LiningCustomers.Count >= 5, within: 180);
        game.Until(IsSomeoneArriving, within: 60);
        game.ShotFrom(Watching.StandingAt(-2.5f, -9.5f), new(0, 3.2f, 0), "front");
        game.WorkAt(counter);
        // Customers are served until one is owed more than 10 with the register open. Change due
        // of exactly 10 does not count, and serving goes on.
        game.ServeUntil(counter, () => game.Ui.CashRegister.IsOpen && counter.Till.ChangeDue > 10);
        game.LayOutChange(counter.Till, counter.Till.ChangeDue);
        game.Run(0.5f);
        game.Shot("sale");
    }

    /// <summary>
    /// Shared by the test for a clear eye and by the picture itself, so that the spot found clear
    /// is the one the picture is taken from.
    /// </summary>
    private const float ParkDistance = 7.5f;

    /// <summary>
    /// With no pool in the scene MinBy gives null, which the property pattern in ShowDay turns
    /// down, so the visitor simply does not match.
    /// </summary>
    private static Pool NearestPool(Customer visitor) =>
        App
            .Scenes.FindAll<Pool>()
            .MinBy(pool => Vector3.Distance(pool.Transform.Position, visitor.Transform.Position))!;

    /// <summary>
    /// A strip one wide before the front, where Z is below 0: a visitor at X -3 counts, one at X -2
    /// does not. It looks at positions only, not at which way anyone is walking.
    /// </summary>
    private static bool IsSomeoneArriving() =>
        App.Scenes.FindAll<Customer>().Any(visitor => visitor.Transform.Position is { X: > -3.5f and < -2.5f, Z: < 0 });
}
