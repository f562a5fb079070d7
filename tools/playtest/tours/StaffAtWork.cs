/*
 * Photographs the staffing screens and then each kind of employee at work, every scene in a park
 * set up for that job alone. The scenes share no state and each game ends with its method. Within
 * a scene the pattern is to wait for a sign that the work has begun, such as a box in the hands,
 * take the picture, and wait for the sign to go before the next round. Photograph and Film place
 * the eye relative to the employee, so the view holds whichever way they face.
 */
using static Tarnwick.Playtesting.PreparedPark;

namespace Tarnwick.Playtesting;

/// <summary>Each job at work, and the screens on which the park is grown and staffed.</summary>
public sealed class StaffAtWork : Tour
{
    /// <summary>
    /// The limit for a single piece of work; waits that depend on chance are given longer.
    /// </summary>
    private const float Patience = 180;

    public override void Play(PlaytestOptions options)
    {
        Screens(options);
        Cashiers(options);
        Janitor(options);
        Sorter(options);
        Stocker(options);
    }

    private static void Screens(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.WithLicenses(1, 2, 5).WithExpansions(1).Hire(EmployeeType.Cashier).Earned()
        );
        game.Player.Click("Computer").Click("Manage");
        game.Shot("staff-expansions");
        game.Player.Click("License");
        game.Shot("staff-licenses");
        game.Player.Click("Staff");
        game.Shot("staff-hiring");
        // Single throws unless exactly one scroll view is visible, so the staff page has to be the
        // one showing.
        game.ScrollDown(App.Ui.FindVisible<ScrollView>().Single(), notches: 12);
        game.Shot("staff-hiring-end");
    }

    private static void Cashiers(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.WithLicenses()
                    .WithExpansions(2)
                    .WithFullShop()
                    .Place("paddling-pool", 8, 14)
                    .Place("paddling-pool", 8, 20)
                    .Hire(EmployeeType.Cashier)
                    .Hire(EmployeeType.Cashier, 1)
                    .Earned()
        );
        game.Player.PassPopups();
        game.Run(1);
        foreach (var (cashier, name) in App.Scenes.FindAll<Cashier>().Select(cashier => (cashier, cashier.Name)))
        {
            // Each cashier is waited for in turn, and the picture follows shortly after the hand
            // starts to take.
            game.Until(() => cashier.Get<Animator>().State == "Take", 600);
            // A name such as "Shop Cashier" becomes "shop-cashier" in the picture's name.
            Photograph(game, cashier, name.Replace(' ', '-').ToLowerInvariant(), after: 0.3f, new(-1.9f, 1.7f, 2.2f));
        }
    }

    /// <summary>The janitor at each kind of litter, as the park drops it.</summary>
    private static void Janitor(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Hire(EmployeeType.Janitor).Earned());
        game.Player.PassPopups();
        game.Run(1);
        var janitor = game.Find<Janitor>();
        HashSet<CleaningToolType> seen = [];
        // Goes on until three different tools have been needed. Litter drops by chance, so the
        // number of rounds is not fixed, and only the limit on each wait ends a run in which no
        // litter comes.
        while (seen.Count < 3)
        {
            game.Watch(() => janitor.Cleaner.IsCleaning, TimeRange.MinutesPerDay, "the janitor at some litter");
            // The janitor is not asked what is being cleaned: it is taken to be the nearest litter
            // that has a cleaner.
            var litter = game
                .Store.GetAllCleanables()
                .Where(each => each.HasCleaner)
                .MinBy(each => Vector3.Distance(each.Transform.Position, janitor.Transform.Position))!;
            // Add is false for a tool already seen, so a second piece of the same kind is waited
            // out without a picture.
            if (seen.Add(litter.ToolType))
                Photograph(
                    game,
                    janitor,
                    $"janitor-{litter.Owner.Name.ToLowerInvariant().Replace(' ', '-')}",
                    after: 0.6f
                );
            // Without this wait the next round would find the same cleaning still going on.
            game.Watch(() => !janitor.Cleaner.IsCleaning, Patience, "the janitor done");
        }
    }

    private static void Sorter(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.WithExpansions(2)
                    .PlaceRack(-22, 2)
                    .DropBox("cola-can", -10, 5)
                    .DropBox("crisps", -9, 4)
                    .DropBox("melon", -8, 3)
                    .Hire(EmployeeType.Sorter)
                    .Earned()
        );
        game.Run(1);
        var sorter = game.Find<Sorter>();
        // The size only names the picture and is not read from the box. It is right as long as the
        // sorter takes the boxes in this order, so a change to the dropped boxes or their places
        // needs a look here too.
        foreach (var size in new[] { "small", "medium", "large" })
        {
            game.Until(() => sorter.CarriedBox is not null, Patience);
            Photograph(game, sorter, $"sorter-{size}-box", after: 2.5f, new(1.5f, 1.5f, 1.3f));
            // The hands must be empty again, or the next round would photograph the same box.
            game.Until(() => sorter.CarriedBox is null, Patience);
        }
        Photograph(game, sorter, "sorter-at-rack", after: 0.2f, new(2.2f, 1.7f, -1.2f));
    }

    private static void Stocker(PlaytestOptions options)
    {
        // The shelves start empty but labelled, and the rack holds full stacks of the same two
        // products, which gives the stocker one job at each unit.
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.WithLicenses()
                    .WithExpansions(2)
                    .PlaceRack(-22, 2, 0, Stack("crisps", Full), Stack("lemonade", Full))
                    .Place("shelving", 19, 1.7f, 0, [Shelf("crisps", 0, isLabelled: true)])
                    .Place("fridge", 22, 1.7f, 0, [Shelf("lemonade", 0, isLabelled: true)])
                    .Hire(EmployeeType.Stocker, 1)
                    .Hire(EmployeeType.Janitor, 1)
                    .Earned()
        );
        game.Run(1);
        var (stocker, janitor) = (game.Find<Stocker>(), game.Find<Janitor>());
        foreach (var unit in new[] { "shelving", "fridge" })
        {
            // A carried box that is still closed is not enough; the box is open once the filling
            // is near.
            game.Until(() => stocker.CarriedBox is { IsOpen: true }, Patience);
            // Filmed before the still, while the box is in use. The still then follows with no
            // delay, from the same side.
            Film(game, stocker, $"motion-stocker-{unit}", 4, new(2.1f, 1.7f, -1.1f));
            Photograph(game, stocker, $"stocker-{unit}", after: 0, new(2.1f, 1.7f, -1.1f));
            game.Until(() => stocker.CarriedBox is null, Patience);
        }
        // The janitor's part comes from the stocker's work: an emptied box has to be there to be
        // carried off.
        game.Until(() => janitor.CarriedBox is not null, Patience);
        Photograph(game, janitor, "janitor-empty-box", after: 2);
        // The pattern with var matches any position and only gives it a name for the test beside
        // it.
        game.Until(() => janitor.Transform.Position.Flatten() is var at && IsNearBin(at), Patience);
        Film(game, janitor, "motion-janitor-binning", 2.4f, new(2.4f, 1.7f, -0.8f));
        game.Until(() => janitor.CarriedBox is null, Patience);
        // Taken just after the box has left the hands, while the janitor is still at the bin.
        Photograph(game, janitor, "janitor-at-bin", after: 0.15f, new(2.4f, 1.7f, -0.8f));
    }

    /// <summary>
    /// Both places are compared across the ground: a bin 1.5 away is near, one 1.6 away is not.
    /// </summary>
    private static bool IsNearBin(Vector3 at) =>
        App
            .Scenes.FindAll<Furniture>()
            .Any(piece =>
                piece.Entry.Model == "bin" && Vector3.Distance(piece.Transform.Position.Flatten(), at) < 1.6f
            );

    /// <param name="from">In the employee's own space.</param>
    private static void Film(Playtest game, Employee employee, string name, float seconds, Vector3 from)
    {
        var body = employee.Transform;
        game.StripFrom(
            Watching.StandingAt(body.PointToWorld(from)),
            body.PointToWorld(new(0, 0.95f, 0.4f)),
            name,
            seconds
        );
    }

    /// <param name="from">In the employee's own space.</param>
    private static void Photograph(Playtest game, Employee employee, string name, float after, Vector3? from = null)
    {
        // Time runs before the position is read, so the view is set up around where the employee
        // has got to, not where the wait ended.
        game.Run(after);
        var body = employee.Transform;
        game.ShotFrom(
            Watching.StandingAt(body.PointToWorld(from ?? new(1.8f, 1.7f, 2.1f))),
            body.PointToWorld(new(0, 0.95f, 0.4f)),
            $"staff-{name}"
        );
    }
}
