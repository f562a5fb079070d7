namespace Tarnwick.Platform;

/// <summary>What can be seen from a corner of a path through all the portals after it.</summary>
internal struct Funnel(Vector2 apex)
{
    public readonly Vector2 Apex = apex;
    public Vector2 Left = apex;
    public Vector2 Right = apex;

    /// <summary>Whether a portal with this left end is wholly out of sight to the right.</summary>
    public readonly bool HidesOnRight(Vector2 left) => GroundPlan.Side(Apex, Right, left) < 0;

    /// <summary>Whether a portal with this right end is wholly out of sight to the left.</summary>
    public readonly bool HidesOnLeft(Vector2 right) => GroundPlan.Side(Apex, Left, right) > 0;

    /// <summary>Narrows the view to a portal, and tells which sides moved.</summary>
    public (bool Left, bool Right) Narrow(Vector2 left, Vector2 right)
    {
        // A portal that the apex stands in limits nothing, and rounding could put it on either side.
        const float StandingIn = 0.0001f;
        if (Vector2.DistanceSquared(GroundPlan.NearestOnSegment(left, right, Apex), Apex) < StandingIn * StandingIn)
            return (false, false);
        var moved = (Left: GroundPlan.Side(Apex, Left, left) <= 0, Right: GroundPlan.Side(Apex, Right, right) >= 0);
        if (moved.Left)
            Left = left;
        if (moved.Right)
            Right = right;
        return moved;
    }

    /// <summary>Pulls a string taut through a row of portals and adds its corners, both ends included.</summary>
    public static void Pull(Vector2 start, List<NavigationPortal> portals, Vector2 goal, List<Vector3> corners)
    {
        corners.Add(GroundPlan.ToWorld(start));
        var funnel = new Funnel(start);
        var (leftIndex, rightIndex) = (0, 0);
        for (var i = 0; i <= portals.Count; i++)
        {
            var (left, right) = i < portals.Count ? (portals[i].Left, portals[i].Right) : (goal, goal);
            var turnsRight = funnel.HidesOnRight(left);
            if (turnsRight || funnel.HidesOnLeft(right))
            {
                i = turnsRight ? rightIndex : leftIndex;
                funnel = new Funnel(turnsRight ? funnel.Right : funnel.Left);
                corners.Add(GroundPlan.ToWorld(funnel.Apex));
                continue;
            }
            var moved = funnel.Narrow(left, right);
            leftIndex = moved.Left ? i : leftIndex;
            rightIndex = moved.Right ? i : rightIndex;
        }
        corners.Add(GroundPlan.ToWorld(goal));
    }
}
