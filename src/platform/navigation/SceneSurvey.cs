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
            }
        }
        foreach (var child in thing.Children)
            Gather(child, builder);
    }

    /// <summary>Whatever moves would leave a hole behind.</summary>
    private static bool KeepsOut(Component component) => component is NavigationExclusion or NavigationAgent;

    private static Vector2[] Rectangle(Transform place, Vector2 size)
    {
        Vector2 Corner(float x, float z) => GroundPlan.FromWorld(place.PointToWorld(new(x * size.X, 0, z * size.Y)));
        return [Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(-0.5f, 0.5f)];
    }
}
