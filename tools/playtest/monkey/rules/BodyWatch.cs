namespace Tarnwick.Playtesting;

/// <summary>
/// Holds a playthrough to the <see cref="BodiesRule"/> in every frame that it spends in the park, where its options ask
/// for that.
/// </summary>
public static class BodyWatch
{
    public static void Keep(Playtest game)
    {
        if (!game.Options.WatchBodies)
            return;
        SceneObject? scene = null;
        BodiesRule? rule = null;
        game.OnFrame += () =>
        {
            if (!game.IsInPark)
                return;
            if (scene != App.Scenes.Root)
                (scene, rule) = (App.Scenes.Root, new BodiesRule());
            try
            {
                rule!.CheckFrame();
            }
            catch (BrokenRule broken)
            {
                throw game.Failure(broken.Message);
            }
        };
    }
}
