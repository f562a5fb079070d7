namespace Tarnwick.Playtesting;

/// <summary>Strips of the working day: the line, the shelves, boxes, lids, doors and brooms.</summary>
public sealed class WorkMotion : Tour
{
    private const float Patience = 240;

    public override void Play(PlaytestOptions options)
    {
        Visitors(options);
        Boxes(options);
    }

    private static void Visitors(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();
        var visitors = game.Store.GetAllCustomers();
        static bool IsAtTheDoor(Customer visitor) =>
            visitor.Transform.Position is { Z: > -1.2f and < 0, X: > -2 and < 2 };

        game.Player.WalkTo(1.6f, -1.4f).AimAt(new Vector3(0, 1.2f, 0));
        game.Until(() => visitors.Any(IsAtTheDoor), Patience);
        game.Strip("motion-doors-beside", 2);
        game.Until(() => !visitors.Any(IsAtTheDoor), Patience);
        game.Until(() => visitors.Any(IsAtTheDoor), Patience);
        game.StripFrom(Watching.StandingAt(-1.6f, -4), new(0, 1.1f, 0), "motion-doors", 2);

        // Inside, where the right leaf swings to: the player shuts the doors from clear of both leaves, steps in beside
        // the right one, and the next visitor opens them again.
        var door = game.Find<EntranceDoor>();
        // Someone coming in meanwhile opens the doors again: then the player waits for the doorway to clear and tries
        // again, a few times before the picture waits for another day.
        const int MostTries = 5;
        var isShut = false;
        for (var tries = 0; tries < MostTries && !isShut; tries++)
        {
            game.Until(() => !visitors.Any(IsAtTheDoor), Patience);
            game.Player.WalkTo(0, 2.5f).AimAt(door);
            if (door.IsOpening)
                game.Player.Interact();
            isShut = game.RunUntil(() => !door.IsOpen && !door.IsTurning && !door.PairDoor!.IsTurning, 2);
        }
        if (isShut)
        {
            game.Player.WalkTo(1.05f, 1.1f).AimAt(new Vector3(0.3f, 1.1f, 0));
            game.Until(() => visitors.Any(IsAtTheDoor), Patience);
            game.StripFrom(Watching.StandingAt(-1.5f, 3.5f), new(1, 1, 0.8f), "motion-doors-inside", 2);
        }

        Line(game, game.Find<GroceryCheckoutCounter>(), least: 2, "motion-shop-line");

        static bool IsPicking(Customer visitor) => visitor.Driver.Animator.State.StartsWith("Pick");
        game.Until(() => visitors.Any(IsPicking), Patience);
        Beside(game, visitors.First(IsPicking), "motion-picking", 1.8f);

        var janitor = game.Find<Janitor>();
        game.Until(() => !janitor.Cleaner.IsCleaning, Patience);
        if (game.RunUntil(() => janitor.Cleaner.IsCleaning, 60))
            Beside(game, janitor, "motion-sweeping", 1.4f);
    }

    private static void Boxes(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.WithExpansions(2)
                    .Place("lido-pool", -6, 16)
                    .PlaceRack(-22, 2)
                    .DropBox("crisps", -6, 11)
                    .DropBox("melon", -19, 5)
                    .Earned()
        );
        game.FetchBox(game.Product("crisps"));
        game.Player.WalkTo(-6, 13.4f).AimAt(new Vector3(-6, 0.2f, 17)).Act(ActionType.Open);
        game.Strip("motion-lids", 0.8f);
        game.Player.Act(ActionType.Close);
        game.Run(1);
        game.Player.Act(ActionType.Throw);
        game.StripFrom(Watching.StandingAt(-3, 15), new(-6, 0.2f, 15.6f), "motion-box-afloat", 1.6f);
        game.FetchBox(game.Product("crisps"));
        game.PutDown();

        var rack = game.Find<StorageRack>().Racks[1];
        game.FetchBox(game.Product("melon"));
        game.Face(rack);
        game.Player.Act(ActionType.Place);
        game.StripFrom(Watching.StandingAt(-19.6f, 3.6f), new(-22, 0.8f, 2.6f), "motion-racking", 0.6f);
    }

    /// <summary>A line that has formed at a counter, as the player sees it from beside, while it moves up.</summary>
    private static void Line(Playtest game, ServiceCounter counter, int least, string name)
    {
        var (line, at) = (counter.LiningCustomers, counter.Transform.Position);
        bool HasFormed() =>
            line.Count >= least
            && line.Take(least).All(visitor => Vector3.Distance(visitor.Transform.Position, at) < 1 + least);
        game.Watch(HasFormed, Patience, $"{least} in line at {counter}");
        var (first, back) = (line[0].Transform.Position, line[least - 1].Transform.Position);
        game.Player.WalkAround(Vector3.Lerp(first, back, 0.5f), 3.5f).AimAt(first with { Y = 1.1f });
        game.Strip(name, 4.8f);
    }

    private static void Beside(Playtest game, Component person, string name, float seconds) =>
        game.StripFrom(
            Watching.StandingAt(person.Transform.PointToWorld(new(2.4f, 0, -0.6f))),
            person.Transform.PointToWorld(new(0, 0.9f, 0.4f)),
            name,
            seconds
        );
}
