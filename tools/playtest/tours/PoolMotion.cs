namespace Tarnwick.Playtesting;

/// <summary>
/// Strips of a day at the finished park's pools: visitors getting into the water in every way, paddling, out of it, past
/// one another, and onto a lounger.
/// </summary>
public sealed class PoolMotion : Tour
{
    /// <summary>Each of these is seen well within half a day.</summary>
    private const float Patience = TimeRange.MinutesPerDay / 2;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();
        var south = -Vector3.UnitZ;

        var climber = game.AwaitVisitor(visitor => visitor.Driver.Animator.State == "Climb", Patience, "a climber");
        Strip("climb", 3.6f, climber.Transform.Position with { Y = 2.2f }, 6, -climber.Transform.Right);
        game.Until(() => climber.Driver.Animator.State.StartsWith("StepOut"), within: 20);
        var top = climber.Transform.Position + Vector3.UnitY * 0.4f;
        var eye = top - climber.Transform.Right * 3.4f - climber.Transform.Forward * 0.6f + Vector3.UnitY * 1.5f;
        game.StripFrom(eye, top, "motion-step-out", 1.8f);
        game.Until(() => climber.Driver.Animator.State == "Slide", within: 20);
        // Side on to the whole chute, so that the ride, the landing and the splash are all in the picture.
        var chute = App
            .Scenes.FindAll<Slide>()
            .MinBy(slide => Vector3.Distance(slide.SlideSpline.WorldPointAt(0), climber.Transform.Position))!
            .SlideSpline;
        var (start, end) = (chute.WorldPointAt(0), chute.WorldPointAt(chute.Length));
        var across = Vector3.Cross(Vector3.UnitY, (end - start).Flatten());
        var landing = end + Vector3.Normalize((end - start).Flatten()) * 1.5f;
        Strip(
            "slide",
            3.6f,
            Vector3.Lerp(start, landing, 0.6f),
            MathF.Max(8, (landing - start).Length() * 1.4f),
            across
        );

        var diver = game.AwaitVisitor(
            visitor => visitor.StateMachine.CurrentState is DiveState && visitor.Transform.Position.Y > 0.1f,
            Patience,
            "a diver on the board's steps"
        );
        // From a little in front of the steps, where the rail hides no tread, and on up to the plank.
        var flight = (diver.Transform.Position + diver.Transform.Forward * 0.5f) with
        {
            Y = 1.1f,
        };
        Strip("board-steps", 3.6f, flight, 4.2f, diver.Transform.Right - 0.4f * diver.Transform.Forward);
        game.Until(() => diver.Driver.Animator.State == "Jump", within: 30);
        Strip("dive", 2.4f, diver.Transform.Position + diver.Transform.Forward * 1.5f, 6, diver.Transform.Right);

        var bather = game.AwaitVisitor(
            visitor => IsAboutToGetIn(visitor, shallow: false),
            Patience,
            "a visitor at a deep pool's edge"
        );
        Strip("hop-in", 1.2f, bather.Transform.Position with { Y = 0.7f }, 4, south);
        var sitter = game.AwaitVisitor(
            visitor => IsAboutToGetIn(visitor, shallow: true),
            Patience,
            "a visitor at the paddling pool's edge"
        );
        Strip("sit-in", 1.2f, sitter.Transform.Position with { Y = 0.5f }, 4, south);
        var leaver = game.AwaitVisitor(IsAboutToHopOut, Patience, "a swimmer leaving the water");
        Strip("hop-out", 1.2f, leaver.Transform.Position with { Y = 0.7f }, 4, south);

        var paddler = game.AwaitVisitor(
            visitor => visitor.Driver.Animator.State == "Paddle",
            Patience,
            "a visitor paddling"
        );
        Strip("paddling", 1.3f, paddler.Transform.Position with { Y = 0.3f }, 3.5f, south);

        var pool = game.AwaitPool(least: 4, Patience);
        Strip("swimming", 6, pool.Transform.Position, 6.5f, south);

        var walker = game.AwaitVisitor(IsPassingSomeone, Patience, "two visitors passing");
        Strip("passing", 1.6f, walker.Transform.Position with { Y = 0.9f }, 4.5f, walker.Transform.Right);

        var sunbather = game.AwaitVisitor(IsGoingToLieDown, Patience, "a visitor coming to a lounger");
        Strip("lying-down", 2.4f, sunbather.Transform.Position with { Y = 0.6f }, 3.5f, sunbather.Transform.Right);

        void Strip(string name, float seconds, Vector3 at, float distance, Vector3 side) =>
            game.StripOf(at, $"motion-{name}", seconds, distance, side);
    }

    /// <summary>Walking up to the water, not away from it after climbing out.</summary>
    private static bool IsAboutToGetIn(Customer visitor, bool shallow) =>
        visitor is { Water: null, StateMachine.CurrentState: PoolSwimState }
        && App.Scenes.FindAll<Pool>()
            .Any(pool =>
                pool.Entry.Model == "paddling-pool" == shallow
                && DistanceToWater(pool, visitor) is > 0 and < 0.6f
                && Vector3.Dot(visitor.Driver.Agent.Velocity, pool.Transform.Position - visitor.Transform.Position) > 0
            );

    private static bool IsAboutToHopOut(Customer visitor) =>
        visitor is { Water: { } pool, IsCustomerDrowning: false }
        && visitor.StateMachine.CurrentState is not PoolSwimState
        && DistanceToWater(pool, visitor) > -0.8f;

    private static bool IsPassingSomeone(Customer visitor) =>
        visitor is { Water: null, IsInPark: true }
        && visitor.Driver.Agent.Velocity.Length() > 0.5f
        && App.Scenes.FindAll<Customer>()
            .Any(other =>
                other != visitor
                && Vector3.Distance(other.Transform.Position, visitor.Transform.Position) < 1.2f
                && Vector3.Dot(other.Driver.Agent.Velocity, visitor.Driver.Agent.Velocity) < -0.2f
            );

    /// <summary>Just sitting down on the side of a chair, to swing round and lie back.</summary>
    private static bool IsGoingToLieDown(Customer visitor) =>
        visitor.StateMachine.CurrentState is LoungeRestState
        && visitor.Driver.Animator.GetBool("IsPerching")
        && !visitor.Driver.Animator.GetBool("IsResting");

    /// <summary>How far a visitor is outside a pool's water, across the ground; less than nought inside it.</summary>
    private static float DistanceToWater(Pool pool, Customer visitor)
    {
        var (water, at) = (pool.GetPoolBounds(), visitor.Transform.Position);
        var outside = Vector3.Max(water.Min - at, at - water.Max);
        return MathF.Max(outside.X, outside.Z);
    }
}
