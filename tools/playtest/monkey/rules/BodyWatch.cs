namespace Tarnwick.Playtesting;

/// <summary>Holds a playthrough to the <see cref="BodiesRule"/> in every frame that it spends in the park.</summary>
public static class BodyWatch
{
    public static void Keep(Playtest game)
    {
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
