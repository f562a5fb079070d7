/*
 * Turns two points into the corners of a way between them. Find puts both on the mesh, Search
 * settles portals by estimated total price until one leads into the goal's cell, and Cross prices
 * each step. The chain of Previous portals becomes the corridor from which Funnel.Pull fills the
 * corners. Searches share the buffers, so one instance can run only one at a time.
 */
namespace Tarnwick.Platform;

/// <summary>
/// A* over a mesh's portals. Each step carries a funnel, so that its cost is that of the taut path and not of a
/// zigzag between cells. The buffers are kept between searches.
/// </summary>
internal sealed class PathFinder(NavigationMesh mesh)
{
    private readonly Step[] steps = new Step[mesh.PortalCount];
    private readonly PriorityQueue<NavigationPortal, float> open = new(mesh.PortalCount);
    private readonly List<NavigationPortal> corridor = [];
    /// <summary>
    /// Raised before each search and stamped on the steps it writes, so that steps left by earlier
    /// searches count as unknown without clearing the table.
    /// </summary>
    private int search;

    public NavigationMesh Mesh => mesh;

    public PathStatus Find(Vector3 from, Vector3 to, ReadOnlySpan<float> areaCosts, List<Vector3> corners)
    {
        corners.Clear();
        if (mesh.IsEmpty)
            return PathStatus.Invalid;
        var start = mesh.Nearest(GroundPlan.FromWorld(from));
        var goal = mesh.Nearest(GroundPlan.FromWorld(to));
        var status = start.Cell.Island == goal.Cell.Island ? PathStatus.Complete : PathStatus.Partial;
        // The goal moves to the start's island, because Search ends only if the goal can be
        // reached.
        if (status == PathStatus.Partial)
            goal = mesh.Nearest(GroundPlan.FromWorld(to), start.Cell.Island);

        corridor.Clear();
        var last = start.Cell == goal.Cell ? null : Search(start.Cell, start.Point, goal.Cell, goal.Point, areaCosts);
        for (var portal = last; portal is not null; portal = steps[portal.Index].Previous)
            corridor.Add(portal);
        corridor.Reverse();
        Funnel.Pull(start.Point, corridor, goal.Point, corners);
        return status;
    }

    private NavigationPortal Search(
        NavigationCell startCell,
        Vector2 start,
        NavigationCell goalCell,
        Vector2 goal,
        ReadOnlySpan<float> areaCosts
    )
    {
        search++;
        open.Clear();
        var cell = startCell;
        var here = new Step { From = startCell, View = new Funnel(start) };
        while (true)
        {
            foreach (var portal in cell.Portals)
            {
                ref var known = ref steps[portal.Index];
                var isKnown = known.Search == search;
                // No step turns straight back. In the first step From is the start cell itself,
                // which bars nothing.
                if (portal.Into == here.From || (isKnown && known.IsSettled))
                    continue;
                var step = Cross(here, portal, goal, areaCosts[cell.Area], areaCosts[portal.Into.Area], goalCell);
                if (isKnown && step.Estimate >= known.Estimate)
                    continue;
                known = step with { Search = search, From = cell, Previous = here.Portal };
                // A portal found again at a lower estimate is queued twice; the dearer entry comes
                // out once it is settled and is dropped.
                open.Enqueue(portal, step.Estimate);
            }

            // Both ends lie on one island, so the queue cannot run dry before the goal is found.
            NavigationPortal entrance;
            do entrance = open.Dequeue();
            while (steps[entrance.Index].IsSettled);
            if (entrance.Into == goalCell)
                return entrance;
            steps[entrance.Index].IsSettled = true;
            (cell, here) = (entrance.Into, steps[entrance.Index]);
        }
    }

    private static Step Cross(
        in Step here,
        NavigationPortal portal,
        Vector2 goal,
        float costBefore,
        float costBeyond,
        NavigationCell goalCell
    )
    {
        var (view, costToApex) = (here.View, here.CostToApex);
        while (view.HidesOnRight(portal.Left) || view.HidesOnLeft(portal.Right))
        {
            var corner = view.HidesOnRight(portal.Left) ? view.Right : view.Left;
            // The view starts anew wherever the price changes, so everything since its apex costs
            // costBefore.
            costToApex += Vector2.Distance(view.Apex, corner) * costBefore;
            view = new Funnel(corner);
            view.Narrow(here.Portal!.Left, here.Portal.Right);
        }
        view.Narrow(portal.Left, portal.Right);

        // Where the price of a metre changes, one crosses by the shortest way on the dearer side.
        Vector2 CrossingFrom(Vector2 point) =>
            costBefore == costBeyond
                ? portal.BestCrossing(point, goal)
                : GroundPlan.NearestOnSegment(portal.Left, portal.Right, costBefore > costBeyond ? point : goal);

        var direct = CrossingFrom(view.Apex);
        // A crossing outside the view cannot be reached straight from the apex, so the path bends
        // at the side that hides it.
        var bend =
            view.HidesOnRight(direct) ? view.Right
            : view.HidesOnLeft(direct) ? view.Left
            : view.Apex;
        // Chosen again from the bend. From land at 1 into water at 10 it is the portal's point
        // nearest the goal; from water onto land, the one nearest the bend.
        var crossing = CrossingFrom(bend);
        var cost = costToApex + (Vector2.Distance(view.Apex, bend) + Vector2.Distance(bend, crossing)) * costBefore;
        // Ground beyond is priced at 1, the least an agent's area cost can be, so the estimate
        // does not overrate it.
        var estimate = cost + Vector2.Distance(crossing, goal) * (portal.Into == goalCell ? costBeyond : 1);
        // Only a change of price fixes the crossing; otherwise the view stays open and later
        // portals can still straighten the path.
        if (costBefore != costBeyond)
            (view, costToApex) = (new Funnel(crossing), cost);
        return new Step
        {
            Portal = portal,
            View = view,
            CostToApex = costToApex,
            Estimate = estimate,
        };
    }

    /// <summary>The best way found so far through one portal.</summary>
    private struct Step
    {
        public int Search;
        public bool IsSettled;
        public NavigationCell From;
        public NavigationPortal? Portal;
        public NavigationPortal? Previous;
        public Funnel View;
        public float CostToApex;
        public float Estimate;
    }
}
