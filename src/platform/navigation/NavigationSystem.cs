namespace Tarnwick.Platform;

/// <summary>The scene's navigation mesh, flat at height 0. It is empty until the first <see cref="Rebuild"/>.</summary>
public sealed class NavigationSystem
{
    /// <summary>How far the mesh keeps from walls and from the edge of the ground.</summary>
    public const float AgentRadius = 0.3f;

    private PathFinder finder = new(new NavigationMesh([]));

    internal NavigationMesh Mesh => finder.Mesh;

    /// <summary>
    /// Makes the mesh anew, at once, from every <see cref="NavigationGround"/>, <see cref="NavigationVolume"/> and
    /// solid collider. Objects with a body, an agent or a <see cref="NavigationExclusion"/> are left out.
    /// </summary>
    /// <param name="alsoAround">Colliders to keep clear of all the same, where they are now.</param>
    public void Rebuild(params IEnumerable<Collider> alsoAround) => Rebuild(alsoAround, _ => 0);

    /// <summary>As <see cref="Rebuild(IEnumerable{Collider})"/>, keeping further from some of those colliders.</summary>
    /// <param name="margin">How much further than <see cref="AgentRadius"/> to keep from each, across the ground.</param>
    public void Rebuild(IEnumerable<Collider> alsoAround, Func<Collider, float> margin)
    {
        var builder = new NavigationMeshBuilder();
        SceneSurvey.Gather(App.Scenes.Root, builder);
        foreach (var collider in alsoAround)
            SceneSurvey.AddIfInTheWay(collider, builder, margin(collider));
        finder = new PathFinder(builder.Build(AgentRadius));
    }

    /// <summary>The nearest point of the mesh, if one lies within the radius. Height counts towards the distance.</summary>
    public Vector3? NearestPoint(Vector3 point, float radius = float.PositiveInfinity)
    {
        if (Mesh.IsEmpty)
            return null;
        var nearest = GroundPlan.ToWorld(Mesh.Nearest(GroundPlan.FromWorld(point)).Point);
        return Vector3.Distance(nearest, point) <= radius ? nearest : null;
    }

    /// <summary>Of all the ground that can be walked to from one point, the nearest to another.</summary>
    public Vector3 NearestPointReachable(Vector3 from, Vector3 point)
    {
        if (Mesh.IsEmpty)
            return point;
        var island = Mesh.Nearest(GroundPlan.FromWorld(from)).Cell.Island;
        return GroundPlan.ToWorld(Mesh.Nearest(GroundPlan.FromWorld(point), island).Point);
    }

    /// <summary>Whether the ground nearest to one point can be walked to from the ground nearest to another.</summary>
    public bool AreJoined(Vector3 one, Vector3 other) =>
        !Mesh.IsEmpty
        && Mesh.Nearest(GroundPlan.FromWorld(one)).Cell.Island == Mesh.Nearest(GroundPlan.FromWorld(other)).Cell.Island;

    /// <summary>The <see cref="NavigationArea"/> of the mesh nearest to a point.</summary>
    public int AreaAt(Vector3 point) =>
        Mesh.IsEmpty ? NavigationArea.Land : Mesh.Nearest(GroundPlan.FromWorld(point)).Cell.Area;

    /// <summary>Fills <paramref name="corners"/> with the way between two points, both ends included, avoiding water.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners) =>
        FindPath(from, to, NavigationArea.DefaultCosts, corners);

    internal PathStatus FindPath(Vector3 from, Vector3 to, ReadOnlySpan<float> areaCosts, List<Vector3> corners) =>
        finder.Find(from, to, areaCosts, corners);

    internal void ClearScene() => finder = new PathFinder(new NavigationMesh([]));
}
