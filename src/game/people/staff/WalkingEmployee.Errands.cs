namespace Quelbrook.Tarnwick;

// An errand: walk to a target while it is still worth it, turn to it, act.
public abstract partial class WalkingEmployee
{
    /// <summary>A box is carried ahead of the body, so its bearer stands a little behind a unit's front.</summary>
    private const float RoomForBox = 0.3f;

    /// <summary>A fridge's doors swing out through where the corners of a box held at its front would be.</summary>
    private const float RoomForDoors = 0.15f;

    /// <summary>How far the end of a walk may be from the point it was meant for.</summary>
    private const float Reach = 1.2f;
    private const float HighestReach = 2.6f;

    /// <summary>A target that has rolled or been pushed further than this is looked for anew.</summary>
    private const float MostDrift = 0.6f;

    /// <summary>Two people's shoulders, and a hand's breadth between them.</summary>
    private const float SideBySide = 0.7f;

    /// <summary>How near the walkable ground a spot beside another must be.</summary>
    private const float Snug = 0.05f;

    private readonly List<Vector3> way = [];

    /// <summary>A search that fails goes through the whole park, so one look for work never repeats it.</summary>
    private readonly HashSet<Vector3> outOfReach = [];

    protected Predicate<Rack> IsRackInReach => field ??= rack => CanReach(StandpointAt(rack.StorageRack));

    protected static Vector3 StandpointAt(StorageRack rack) => rack.Front + rack.Transform.Forward * RoomForBox;

    protected static Vector3 StandpointAt(ShelvingUnit unit) =>
        unit.Front + unit.Transform.Forward * (RoomForBox + (unit is Fridge ? RoomForDoors : 0));

    /// <summary>Gives up quietly when the target goes, moves, is walled in or no longer <paramref name="holds"/>.</summary>
    /// <param name="point">Where to walk, stopping <paramref name="standOff"/> before it.</param>
    /// <param name="act">Runs only if all is still well after the turn.</param>
    protected IEnumerator<Wait> Errand(
        Component target,
        Vector3 point,
        Func<bool> holds,
        IEnumerator<Wait> act,
        float standOff = 0
    )
    {
        var place = target.Transform.Position;
        point = RoomBeside(point, target.Transform.Right, AwayFrom(target, point));
        WalkTo(point, stopShort: MathF.Max(0, standOff - GapTo(point)));
        while (!HasArrived() && IsStillOn())
            yield return Wait.NextFrame;
        // Come to the same place from the same side as another, it moves up beside them.
        if (
            IsStillOn()
            && RoomBeside(Transform.Position, Transform.Right, AwayFrom(target, Transform.Position)) is var beside
            && beside != Transform.Position
        )
        {
            WalkTo(beside, stopShort: 0);
            while (!HasArrived() && IsStillOn())
                yield return Wait.NextFrame;
        }
        Agent.ClearPath();
        if (!IsStillOn() || !CanReach(point))
            yield break;
        yield return TurnTo(Rotation.YawOf(target.Transform.Position - Transform.Position));
        if (IsStillOn())
            yield return Wait.For(act);

        bool IsStillOn() => target.IsAlive && target.Transform.Position.FlatDistanceTo(place) < MostDrift && holds();
    }

    /// <summary>
    /// Where someone already stands at the target, the next one stands beside them, not in them; with no room on either
    /// side, as at the end of a row of racks, it stands behind them.
    /// </summary>
    private Vector3 RoomBeside(Vector3 point, Vector3 along, Vector3 away)
    {
        if (!IsTaken(point))
            return point;
        foreach (var (side, back) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (1, 1), (-1, 1)])
        {
            var beside = point + (along * side + away * back) * SideBySide;
            if (!IsTaken(beside) && App.Navigation.NearestPoint(beside, Snug) is not null)
                return beside;
        }
        return point;
    }

    private static Vector3 AwayFrom(Component target, Vector3 point) =>
        (point - target.Transform.Position).Flatten().Normalized();

    private bool IsTaken(Vector3 point)
    {
        // Two who set off for the same spot would meet on it: whoever chose it first keeps it.
        foreach (var other in App.Scenes.FindAll<WalkingEmployee>())
        {
            if (
                other != this
                && (
                    other.Transform.Position.FlatDistanceTo(point) < SideBySide
                    || other.Agent.HasPath && other.Agent.Destination.FlatDistanceTo(point) < SideBySide
                )
            )
                return true;
        }
        foreach (var visitor in StoreManager.Instance.GetAllCustomers())
        {
            if (visitor.Transform.Position.FlatDistanceTo(point) < SideBySide)
                return true;
        }
        return false;
    }

    /// <summary>What cannot be reached is never chosen, so it keeps nobody from other work.</summary>
    protected bool CanReach(Vector3 point)
    {
        if (!outOfReach.Contains(point) && point.Y < HighestReach && !IsWater(point) && GapTo(point) < Reach)
            return true;
        outOfReach.Add(point);
        return false;
    }

    /// <summary>The one within reach that is nearest to a point, of those that are wanted.</summary>
    protected T? Nearest<T>(IReadOnlyList<T> candidates, Vector3 point, Predicate<T> isWanted)
        where T : Component
    {
        var (nearest, least) = (default(T), float.PositiveInfinity);
        for (var i = 0; i < candidates.Count; i++)
        {
            var place = candidates[i].Transform.Position;
            var distance = Vector3.DistanceSquared(place, point);
            if (distance < least && isWanted(candidates[i]) && CanReach(place))
                (nearest, least) = (candidates[i], distance);
        }
        return nearest;
    }

    private static bool IsWater(Vector3 point) => App.Navigation.AreaAt(point) == NavigationArea.Water;

    /// <summary>How near to a point the best way from here leads.</summary>
    private float GapTo(Vector3 point) =>
        App.Navigation.FindPath(Transform.Position, point, way) == PathStatus.Invalid
            ? float.PositiveInfinity
            : way[^1].FlatDistanceTo(point);
}
