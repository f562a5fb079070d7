/*
 * Checks path finding on meshes built directly from flat polygons, without an app. Fixed cases go
 * through Find, which builds the mesh from the shared builder and fills corners with the path.
 * Random layouts compare paths with the obstacles themselves, and nearest-point queries with a
 * plain search over the cells. A path replaces what corners held, so a test must read or save it
 * before the next search.
 */
namespace Tarnwick.Platform.Tests;

public sealed class PathTests
{
    private const float Radius = 0.3f;

    private readonly NavigationMeshBuilder builder = new();
    private readonly List<Vector3> corners = [];

    public PathTests() => builder.AddGround(Box(0, 0, 40, 40));

    /// <summary>
    /// Adds up the legs between neighbouring corners. A path with one corner has length 0.
    /// </summary>
    private float Length => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    [Theory]
    [InlineData(1.0f, PathStatus.Complete)]
    [InlineData(0.5f, PathStatus.Partial)]
    public void A_doorway_lets_through_only_those_who_fit(float width, PathStatus expected)
    {
        // The walls leave a gap of the given width around X 0 and are 0.2 thick. An agent is 0.6
        // across, so 1.0 lets it through and 0.5 does not.
        builder.AddObstacle(Box(-10 - width / 2, 0, 20, 0.2f));
        builder.AddObstacle(Box(10 + width / 2, 0, 20, 0.2f));

        Assert.Equal(expected, Find(new(8, 0, -6), new(8, 0, 6)));
        // Through the middle of the doorway the trip would be two legs of 10, from sides of 8 and
        // 6. Bending round its edge comes out just under 20.
        if (expected == PathStatus.Complete)
            Assert.InRange(Length, 19, 20);
        else
            Assert.True(Vector3.Distance(new(8, 0, -0.1f - Radius), corners[^1]) < 0.01f);
    }

    [Theory]
    [InlineData(1, 12, 12.01f)]
    [InlineData(10, 15.1f, 15.2f)]
    public void Water_is_crossed_or_walked_round_by_its_cost(float cost, float shortest, float longest)
    {
        builder.AddArea(Box(0, 0, 6, 6), NavigationArea.Water);

        Assert.Equal(PathStatus.Complete, Find(new(-6, 0, 0), new(6, 0, 0), cost));
        // At cost 1 the straight 12 metres win. At cost 10 the path goes round the water, which is
        // widened by the radius to 3.3: two slanted legs of 4.26 and a side of 6.6 make 15.13.
        Assert.InRange(Length, shortest, longest);
        Assert.Equal(PathStatus.Complete, Find(new(0, 0, -6), new(0, 0, 6), cost));
        Assert.InRange(Length, shortest, longest);
        // Starts in the water, which must cost more but never trap anyone.
        Assert.Equal(PathStatus.Complete, Find(new(0, 0, 0), new(1, 0, 6), cost));
    }

    [Fact]
    public void In_any_layout_paths_keep_clear_of_obstacles_and_are_about_as_short_both_ways()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            // Pieces on a grid with quarter turns touch exactly; those at any angle leave slivers.
            var random = new Random(seed);
            // Tenths from -19 to 18.9, so centres and trip ends lie on the ground, though an end
            // may fall inside an obstacle.
            float Spot() => random.Next(-190, 190) / 10f;
            float Turn() => seed % 2 == 0 ? random.Next(4) * MathF.PI / 2 : random.NextSingle() * MathF.Tau;
            Vector2[] Piece(int largest) =>
                Box(Spot(), Spot(), random.Next(2, largest) / 5f, random.Next(2, largest) / 5f, Turn());

            var layout = new NavigationMeshBuilder();
            // Two grounds that meet along X 0, so trips from one half to the other must cross the
            // seam.
            layout.AddGround(Box(-10, 0, 20, 40));
            layout.AddGround(Box(10, 0, 20, 40));
            var obstacles = Enumerable.Range(0, 150).Select(_ => Piece(14)).ToList();
            obstacles.ForEach(layout.AddObstacle);
            var dry = new PathFinder(layout.Build(Radius));
            for (var i = 0; i < 6; i++)
                layout.AddArea(Piece(40), NavigationArea.Water);
            // Built from the same builder after water was added, so it has the same obstacles as
            // the dry mesh but is cut into different cells.
            var wet = new PathFinder(layout.Build(Radius));

            for (var trip = 0; trip < 30; trip++)
            {
                var status = dry.Find(new(Spot(), 0, Spot()), new(Spot(), 0, Spot()), [1, 1, 1, 1], corners);
                // A partial path is allowed, since an obstacle may cover the goal or cut it off.
                Assert.NotEqual(PathStatus.Invalid, status);
                // Saved before the next search overwrites corners. These are the ends really
                // reached, not the points asked for.
                var (start, end, there) = (corners[0], corners[^1], Length);
                AssertClearOf(obstacles, seed);

                // Both ends are known to be connected, so the way back must be complete. With
                // equal costs the water changes the cells but not the price, which is why the
                // lengths can be compared.
                Assert.Equal(PathStatus.Complete, wet.Find(end, start, [1, 1, 1, 1], corners));
                AssertClearOf(obstacles, seed);
                Assert.InRange(Length, there * 0.8f - 0.01f, there * 1.2f + 0.01f);

                wet.Find(start, end, NavigationArea.DefaultCosts, corners);
                AssertClearOf(obstacles, seed);
            }
        }
    }

    [Fact]
    public void The_nearest_ground_is_found_as_a_search_of_every_cell_finds_it()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Pieces at any angle cut cells of every width, and points on and off the ground try both searches.
            var random = new Random(seed);
            // Reaches 25 while the ground ends at 20, so some points lie outside it.
            float Spot() => random.Next(-250, 250) / 10f;
            var layout = new NavigationMeshBuilder();
            layout.AddGround(Box(0, 0, 40, 40));
            for (var i = 0; i < 80; i++)
                layout.AddObstacle(
                    Box(
                        Spot(),
                        Spot(),
                        random.Next(2, 40) / 5f,
                        random.Next(2, 14) / 5f,
                        random.NextSingle() * MathF.Tau
                    )
                );
            layout.AddArea(Box(Spot(), Spot(), 8, 5, random.NextSingle()), NavigationArea.Water);
            var mesh = layout.Build(Radius);

            for (var probe = 0; probe < 300; probe++)
            {
                var point = new Vector2(Spot(), Spot());
                // A third of the probes ask for one island, taken from a random cell, and the
                // nearest point may then be on a farther cell.
                int? island = probe % 3 == 0 ? mesh.Cells[random.Next(mesh.Cells.Count)].Island : null;
                var (cell, nearest) = mesh.Nearest(point, island);
                var (expectedCell, expected) = EveryCell(mesh.Cells, point, island);
                // Demands the same cell object and the exact point, so ties must be settled in the
                // same order as in the plain search.
                Assert.Same(expectedCell, cell);
                Assert.Equal(expected, nearest);
            }
        }

        static (NavigationCell, Vector2) EveryCell(IReadOnlyList<NavigationCell> cells, Vector2 point, int? island)
        {
            // Without an island the comparison is of a cell's island with itself, which lets all
            // cells through.
            var onIsland = cells.Where(cell => cell.Island == (island ?? cell.Island)).ToList();
            if (onIsland.FirstOrDefault(cell => cell.Contains(point)) is { } holder)
                return (holder, point);
            var best = (Cell: cells[0], Point: cells[0].SouthWest, Distance: float.MaxValue);
            foreach (var cell in onIsland)
            {
                // The distance to a cell's bounds is never more than to its outline, so a cell
                // skipped here can't be nearer. On a tie the earlier cell stays.
                if (cell.DistanceSquaredToBounds(point) >= best.Distance)
                    continue;
                var candidate = cell.NearestOnOutline(point);
                if (Vector2.DistanceSquared(candidate, point) < best.Distance)
                    best = (cell, candidate, Vector2.DistanceSquared(candidate, point));
            }
            return (best.Cell, best.Point);
        }
    }

    /// <summary>
    /// Walks along the path in steps of 0.2 and measures to the sides of the obstacles. A leg that
    /// crossed a side would have a sample within 0.2 of it, inside the 0.29 that fails. A leg of
    /// length zero takes no samples, so its direction is never normalized.
    /// </summary>
    private void AssertClearOf(List<Vector2[]> obstacles, int seed)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            for (var along = 0f; along < Vector3.Distance(from, to); along += 0.2f)
            {
                var point = GroundPlan.FromWorld(from + Vector3.Normalize(to - from) * along);
                foreach (var box in obstacles)
                {
                    // Skips boxes whose first corner is 5 metres or more away. Sides are at most
                    // 2.6, so a box spans under 3.7 and such a one can't be within the radius.
                    // Larger pieces would need a larger limit.
                    for (var side = 0; side < 4 && Vector2.DistanceSquared(box[0], point) < 25; side++)
                    {
                        var nearest = GroundPlan.NearestOnSegment(box[side], box[(side + 1) % 4], point);
                        if (Vector2.Distance(nearest, point) < Radius - 0.01f)
                            Assert.Fail($"In layout {seed} the path from {from} to {to} brushes an obstacle.");
                    }
                }
            }
        }
    }

    /// <summary>
    /// Builds the mesh anew on each call, so it includes what the test has added so far. The costs
    /// go by area, with water in the fourth place.
    /// </summary>
    private PathStatus Find(Vector3 from, Vector3 to, float waterCost = 1) =>
        new PathFinder(builder.Build(Radius)).Find(from, to, [1, 1, 1, waterCost], corners);

    /// <summary>
    /// Scales a square from -1 to 1 by half the size, turns it about its centre and then moves it;
    /// in another order the turn would swing it round the origin. Corners come in order round the
    /// outline, which AssertClearOf relies on for the sides.
    /// </summary>
    private static Vector2[] Box(float x, float z, float width, float depth, float turn = 0)
    {
        var place =
            Matrix3x2.CreateScale(width / 2, depth / 2)
            * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(x, z);
        Vector2[] square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return Array.ConvertAll(square, corner => Vector2.Transform(corner, place));
    }
}
