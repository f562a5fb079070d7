/*
 * Takes pictures of a busy finished park, then of pieces being moved in a small prepared one.
 * ShowRides waits for visitors to reach a wanted moment by themselves, then frames them where they
 * are. ShowMoveMode is scripted instead, with fixed coordinates that decide what fits. Each part
 * opens its own park and disposes of it on return, so neither depends on what the other did.
 */
namespace Tarnwick.Playtesting;

/// <summary>Every attraction in use, as the visitors use them, and pieces being moved.</summary>
public sealed class Attractions : Tour
{
    public override void Play(PlaytestOptions options)
    {
        ShowRides(options);
        ShowMoveMode(options);
    }

    /// <summary>The finished park's attractions as its visitors use them, which each do well within half a day.</summary>
    private static void ShowRides(PlaytestOptions options)
    {
        // A limit for each wait on its own, not for all of them together.
        const float Patience = TimeRange.MinutesPerDay / 2;
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();

        var diver = game.AwaitVisitor(visitor => visitor.Driver.CameFromJump, Patience, "a diver in the air");
        game.Run(0.4f);
        Shot("mid-dive", diver.Transform.Position, 6, diver.Transform.Right);
        // Follows the same diver down, so the splash belongs to the dive just shown.
        game.Until(() => diver.Water is not null, within: 3);
        game.Run(0.3f);
        // The height is fixed at 0.5, so the picture does not sink with the diver.
        Shot("splash", diver.Transform.Position with { Y = 0.5f }, 6, diver.Transform.Right);

        // The height test skips climbers who have just stepped on: at 1.0 the wait goes on, at 1.3
        // it ends.
        var rider = game.AwaitVisitor(
            visitor => visitor.Driver.Animator.State == "Climb" && visitor.Transform.Position.Y > 1.2f,
            Patience,
            "a climber half way up a ladder"
        );
        Shot("ladder", rider.Transform.Position with { Y = 2.2f }, 5, -rider.Transform.Right);
        // Waits for this climber to come down below 1.7, which puts the picture on the lower part
        // of the slide and not at its top.
        game.Until(() => rider.Driver.Animator.State == "Slide" && rider.Transform.Position.Y < 1.7f, within: 20);
        Shot("slide", rider.Transform.Position, 6, -Vector3.UnitZ);

        // The state alone is not enough: a visitor resting more than 0.8 from a lounger or deck
        // chair is passed over.
        var resting = game.AwaitVisitor(
            visitor =>
                visitor.StateMachine.CurrentState is LoungeRestState
                && App.Scenes.FindAll<Furniture>()
                    .Any(piece =>
                        piece.Entry.Model is "sun-lounger" or "deck-chair"
                        && Vector3.Distance(piece.Transform.Position, visitor.Transform.Position) < 0.8f
                    ),
            Patience,
            "a visitor at rest"
        );
        game.Run(2);
        Shot("resting", resting.Transform.Position with { Y = 0.8f }, 3.5f, resting.Transform.Forward);

        var pool = game.AwaitPool(least: 4, Patience);
        Shot("swimmers", pool.Transform.Position, 6.5f, -Vector3.UnitZ);
        game.ShotFrom(pool.Transform.Position + new Vector3(-9, 7, -11), pool.Transform.Position, "attractions-lawn");

        // Captures the game and adds the prefix, so "ladder" is saved as "attractions-ladder".
        void Shot(string name, Vector3 at, float distance, Vector3 side) =>
            game.ShotOf(at, $"attractions-{name}", distance, side);
    }

    private static void ShowMoveMode(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.At(11)
                    .Place("lagoon-pool", -4, 20)
                    .Place("straight-slide", 7, 16)
                    .Place("paddling-pool", -8, 12)
                    .Earned()
        );
        // The spots below hang on the layout above. The lagoon pool stands at (-4, 20): the first
        // spot, (2, 13.5), is about 8.8 from it, the second, (1, 17), only about 5.8. Moving a
        // placed piece may turn "fits" into "blocked" or the reverse.
        var pool = game.Piece("paddling-pool");
        game.Player.Use(pool).Carry(pool, new(2, 0, 13.5f));
        game.Shot("move-pool-fits");
        game.Player.Carry(pool, new(1, 0, 17));
        game.Shot("move-pool-blocked");
        game.Player.Act(ActionType.Pack);
        game.Run(1);
        game.Shot("move-packed");
        // Gets the packed pool out of the hands before the slide is used.
        game.Player.Act(ActionType.Throw);

        var slide = game.Piece("straight-slide");
        game.Player.Use(slide).Act(ActionType.Rotate).Act(ActionType.Rotate).Act(ActionType.Rotate);
        // Stands 4 in front of where the slide was placed and looks past that spot, to z = 19.
        game.Player.WalkTo(7, 12).AimAt(new Vector3(6, 1, 19));
        game.Run(1);
        game.Shot("move-slide-guide");
    }
}
