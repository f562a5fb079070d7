namespace Tarnwick.Playtesting;

/// <summary>The player, boxes and rings stay on the ground that can be got to: not under it, not on a roof.</summary>
internal sealed class ReachRule : Rule
{
    private const float Lowest = -0.25f;

    /// <summary>The player looks up at 45 degrees, and so reaches about this high from close by.</summary>
    public const float Highest = 3.8f;

    /// <summary>A thrown ring goes back to a holder by itself within this many seconds.</summary>
    private const float LongestAway = 12;

    private Dictionary<Carryable, double> lastInReachAt = [];

    public override void CheckFrame()
    {
        var feet = Player.Transform.Position;
        if (feet.Y is not (> Lowest and < Highest) || !Territory.Contains(Data, feet))
            throw new BrokenRule($"The player has left the world, at {feet}.");
    }

    public override void CheckScene(List<Component> scene) =>
        lastInReachAt = scene
            .OfType<Carryable>()
            .Where(thing => thing.Owner.Parent == App.Scenes.Root)
            .ToDictionary(thing => thing, Follow);

    private double Follow(Carryable thing)
    {
        var place = thing.Get<Collider>().Bounds.Center;
        var isInReach = Territory.Contains(Data, place) && (place.Y < Highest || IsOnAPile(place));
        var seenAt = isInReach ? Time.Now : lastInReachAt.GetValueOrDefault(thing, Time.Now);
        if (!(place.Y > Lowest) || Time.Now > seenAt + LongestAway)
            throw new BrokenRule($"{thing.Owner} is out of reach, at {place}.");
        return seenAt;
    }

    /// <summary>A pile comes down when the player takes boxes from its foot.</summary>
    private static bool IsOnAPile(Vector3 place) =>
        App.Physics.Raycast<Carryable>(new Ray(place, -Vector3.UnitY), 1, LayerMask.Of(Layers.Interactable))
            is not null;
}
