namespace Tarnwick.Playtesting;

/// <summary>
/// Letting the park's own day bring about what a picture is of: the visitors come through the gate, pick what they
/// do, and the clock runs. Meanwhile the player rescues whoever starts to drown, unless the wait is for that.
/// </summary>
public static class Watching
{
    /// <summary>A person's eye above the ground.</summary>
    public const float Eye = 1.7f;

    private const int Directions = 24;

    /// <summary>Plays on until the clock reads so late on this day.</summary>
    public static void RunTo(this Playtest game, int hour, int minute = 0)
    {
        var at = TimeRange.ToMinutes(hour, minute);
        var minutesLeft = at - game.Clock.TotalMinutes;
        game.Check(minutesLeft >= 0 && game.Store.IsOpen, $"the park is open before {hour:D2}:{minute:D2}");
        game.Watch(() => game.Clock.TotalMinutes >= at, within: minutesLeft * 1.1f + 10, $"{hour:D2}:{minute:D2}");
    }

    /// <summary>Plays on with a lifeguard until the condition holds, and fails if that takes longer than allowed.</summary>
    public static void Watch(this Playtest game, Func<bool> condition, float within, string what)
    {
        var end = Time.RealNow + within;
        while (!condition())
        {
            var left = (float)(end - Time.RealNow);
            if (left <= 0 || !game.RunUntil(() => condition() || game.DrowningVisitor() is not null, left))
                throw game.Failure($"Waited {within} s in vain for {what}.");
            if (!condition())
                game.RescueSwimmer();
        }
    }

    /// <summary>Waits for a visitor who does something, and gives the first one found.</summary>
    public static Customer AwaitVisitor(
        this Playtest game,
        Func<Customer, bool> doing,
        float within,
        string what,
        bool lifeguard = true
    )
    {
        Customer? found = null;
        bool IsFound() => (found = game.Store.GetAllCustomers().FirstOrDefault(doing)) is not null;
        if (lifeguard)
            game.Watch(IsFound, within, what);
        else
            game.Until(IsFound, within, what);
        return found!;
    }

    /// <summary>Waits for a pool with at least so many in it.</summary>
    public static Pool AwaitPool(this Playtest game, int least, float within)
    {
        Pool? found = null;
        game.Watch(
            () =>
                (found = App.Scenes.FindAll<Pool>().FirstOrDefault(pool => pool.CustomersInPool.Count >= least))
                    is not null,
            within,
            $"a pool with {least} in it"
        );
        return found!;
    }

    /// <summary>
    /// The eye of somebody standing about so far from a point, as near as can be to the side of a given direction,
    /// on ground that visitors walk and with nothing solid in between.
    /// </summary>
    public static Vector3 EyeOn(Vector3 target, float distance, Vector3 side)
    {
        var heading = Vector3.Normalize(side.Flatten());
        foreach (var turn in Enumerable.Range(0, Directions).Select(i => (i + 1) / 2 * (i % 2 == 0 ? 1 : -1)))
        {
            foreach (var reach in new[] { distance, distance * 0.8f, distance * 1.25f })
            {
                var spot =
                    target.Flatten() + Vector3.Transform(heading, Rotation.Yaw(turn * 360f / Directions)) * reach;
                if (App.Navigation.NearestPoint(spot, 0.3f) is not { } ground)
                    continue;
                if (App.Navigation.AreaAt(ground) == NavigationArea.Water)
                    continue;
                var eye = ground + Vector3.UnitY * Eye;
                if (IsInSight(eye, target))
                    return eye;
            }
        }
        throw new PlaytestFailure($"Nobody could stand within sight of {target}.");
    }

    /// <inheritdoc cref="StandingAt(float, float)"/>
    public static Vector3 StandingAt(Vector3 place) => StandingAt(place.X, place.Z);

    /// <summary>The eye of somebody standing on the dry walkable ground nearest to a place, which must be near.</summary>
    public static Vector3 StandingAt(float x, float z)
    {
        const float Step = 0.5f;
        for (var reach = Step; reach <= 6 * Step; reach += Step)
        {
            foreach (var turn in Enumerable.Range(0, Directions))
            {
                var spot =
                    new Vector3(x, 0, z) + Vector3.Transform(Vector3.UnitZ, Rotation.Yaw(turn * 15)) * (reach - Step);
                if (
                    App.Navigation.NearestPoint(spot, Step) is { } ground
                    && App.Navigation.AreaAt(ground) != NavigationArea.Water
                )
                    return ground + Vector3.UnitY * Eye;
            }
        }
        throw new PlaytestFailure($"Nobody could stand at ({x}, {z}).");
    }

    /// <summary>A picture from where somebody could stand, looking at a point.</summary>
    public static void ShotOf(this Playtest game, Vector3 target, string name, float distance, Vector3 side) =>
        game.ShotFrom(EyeOn(target, distance, side), target, name);

    /// <inheritdoc cref="ShotOf"/>
    public static void StripOf(
        this Playtest game,
        Vector3 target,
        string name,
        float seconds,
        float distance,
        Vector3 side
    ) => game.StripFrom(EyeOn(target, distance, side), target, name, seconds);

    private static bool IsInSight(Vector3 eye, Vector3 target)
    {
        var look = target - eye;
        var walls = ~LayerMask.Of(Layers.People, Layers.Player, Layers.HeldObject, Layers.PoolNavigation);
        return !App.Physics.Raycast(
            new Ray(eye, Vector3.Normalize(look)),
            look.Length() - 1.2f,
            walls,
            out _,
            solidsOnly: true
        );
    }
}

/// <summary>Turning the mouse wheel over a list.</summary>
public static class Scrolling
{
    public static void ScrollDown(this Playtest game, ScrollView list, int notches)
    {
        App.Input.Post(InputEvent.MouseMove(list.ScreenCenter));
        game.Step();
        for (var notch = 0; notch < notches; notch++)
        {
            App.Input.Post(InputEvent.Wheel(-1));
            game.Step();
        }
        game.Run(0.5f);
    }
}
