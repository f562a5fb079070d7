namespace Quelbrook.Tarnwick.Content;

/// <summary>The menus, over a view of the park.</summary>
public static class TitleScene
{
    public static void Build(SceneObject scene)
    {
        TitleView.Build(scene);
        TitleScreen.Build(scene);
    }
}
