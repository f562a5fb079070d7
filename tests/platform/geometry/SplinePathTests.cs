/*
 * Checks that a spline path is measured by distance travelled, and that its tangent and up stay
 * usable where direction is awkward or missing.
 */
namespace Tarnwick.Platform.Tests;

public sealed class SplinePathTests
{
    [Fact]
    public void Equal_distances_are_equal_steps_however_the_points_are_spaced()
    {
        // The gaps between the points are about 0.5, 6.6 and 2.2, so equal steps in the raw
        // parameter would be far from equal in length.
        var path = new SplinePath(new(0, 4, 0), new(0, 4, 0.5f), new(3, 2, 6), new(4, 0, 6));

        for (var distance = 0f; distance < path.Length - 0.05f; distance += 0.05f)
        {
            var step = path.PointAt(distance + 0.05f) - path.PointAt(distance);
            Assert.Equal(0.05f, Vector3.Dot(step, path.TangentAt(distance)), 0.003f);
            // UpAt takes a curve parameter while TangentAt takes a distance, hence the conversion.
            Assert.Equal(0, Vector3.Dot(path.UpAt(path.ParameterAt(distance)), path.TangentAt(distance)), 1e-4f);
        }
        Assert.Equal(0, Vector3.Distance(new(4, 0, 6), path.PointAt(99)), 1e-4f);
    }

    [Fact]
    public void Upright_and_empty_paths_still_have_an_up()
    {
        // The path runs along the world's own up, so a cross product of the two would be zero.
        var ladder = SplinePath.Straight(default, Vector3.UnitY);
        var empty = new SplinePath(Vector3.One, Vector3.One);

        Assert.Equal(1, ladder.UpAt(0.5f).Length(), 1e-4f);
        Assert.Equal((0, Vector3.Zero, Vector3.UnitY), (empty.Length, empty.TangentAt(0), empty.UpAt(0)));
    }
}
