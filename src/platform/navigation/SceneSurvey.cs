/*
 * Walks an object tree and feeds a navigation mesh builder. Gather goes depth first and adds
 * enabled ground, volumes and colliders, each as four corners or an outline on the ground plan.
 * AddIfInTheWay can also be called on its own for one collider, with a margin. Nothing is kept
 * between calls; results go only into the builder.
 */
namespace Tarnwick.Platform;

/// <summary>Finds what in a scene shapes the navigation mesh.</summary>
internal static class SceneSurvey
{
    /// <summary>Anything lower is stepped over.</summary>
    private const float StepHeight = 0.25f;

    /// <summary>Anything higher is walked under.</summary>
    private const float BodyHeight = 1.8f;

    public static void Gather(SceneObject thing, NavigationMeshBuilder builder)
    {
        // Returning here leaves out the children as well. KeepsOut looks at the component's type
        // alone, so a disabled agent still excludes its whole branch.
        if (!thing.Active || thing.IsDoomed || thing.Components.Any(KeepsOut))
            return;
        foreach (var component in thing.Components)
        {
            switch (component)
            {
                case NavigationGround { Enabled: true } ground:
                    builder.AddGround(Rectangle(thing.Transform, ground.Size));
                    break;
                case NavigationVolume { Enabled: true } volume:
                    builder.AddArea(Rectangle(thing.Transform, volume.Size), volume.Area);
                    break;
                case Collider { Enabled: true } collider:
                    AddIfInTheWay(collider, builder);
                    break;
            }
        }
        foreach (var child in thing.Children)
            Gather(child, builder);
    }

    public static void AddIfInTheWay(Collider collider, NavigationMeshBuilder builder, float margin = 0)
    {
        var isSolid =
            !collider.IsTrigger || collider.StopsCharacters || collider.Find<NavigationObstacle>() is not null;
        // Heights are world Y, not measured from the ground below. Both comparisons are strict: a
        // top at exactly 0.25 or an underside at exactly 1.8 adds nothing.
        if (isSolid && collider.Bounds is { Max.Y: > StepHeight, Min.Y: < BodyHeight })
            builder.AddObstacle(Footprint(collider.Shape, margin));
    }

    /// <summary>Whatever moves would leave a hole behind.</summary>
    private static bool KeepsOut(Component component) =>
        component is NavigationExclusion or NavigationAgent or RigidBody or CharacterController;

    private static Vector2[] Rectangle(Transform place, Vector2 size)
    {
        Vector2 Corner(float x, float z) => GroundPlan.FromWorld(place.PointToWorld(new(x * size.X, 0, z * size.Y)));
        return [Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(-0.5f, 0.5f)];
    }

    /// <summary>The outline from above, grown by a margin across the ground.</summary>
    private static Vector2[] Footprint(ConvexShape shape, float margin)
    {
        var reach = shape.HalfExtents + new Vector3(shape.Radius) + new Vector3(margin, 0, margin);
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The bits of i choose the corner: 5 is binary 101, giving (1, 0, 1) and then signs
            // (1, -1, 1).
            var signs = new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One;
            corners[i] = GroundPlan.FromWorld(shape.Center + Vector3.Transform(reach * signs, shape.Rotation));
        }
        // A tilted shape can have any of its eight corners on the outline, so the hull sorts them
        // out.
        return GroundPlan.Hull(corners);
    }
}
