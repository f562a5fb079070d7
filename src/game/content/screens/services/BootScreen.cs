/*
 * Builds the loading view, a full-screen panel with the logo, a progress bar and a line of text,
 * and puts it in the top layer. The LoadingScreen on the returned object holds the load, the view
 * and the bar.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The loading screen.</summary>
public static class BootScreen
{
    public static SceneObject Build(SceneLoad load)
    {
        var middle = new Widget
        {
            Layout = Layout.Column(14),
            Children =
            {
                new Image { Sprite = Logo.Wordmark, Size = Logo.Wordmark.Size * 0.8f },
                Kit.ProgressBar(out var progress, Palette.Sun, 14, Palette.Navy.WithAlpha(0.45f)).Wide(320),
                Kit.Bold("Filling the pools…", 20, Palette.White).Centered(),
            },
        };
        var view = new Panel
        {
            Anchor = Anchor.Fill,
            Color = Palette.Water,
            BottomColor = Palette.DeepWater,
            Children = { middle },
        };
        return new SceneObject("Loading screen").With(
            new LoadingScreen
            {
                Load = load,
                View = App.Ui.Top.Add(view),
                Progress = progress,
            }
        );
    }
}
