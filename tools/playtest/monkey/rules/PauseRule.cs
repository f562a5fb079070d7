namespace Tarnwick.Playtesting;

/// <summary>Time is stopped exactly while a pausing panel shows.</summary>
internal sealed class PauseRule : Rule
{
    private readonly List<PausingWindow> windows = App.Scenes.FindAll<PausingWindow>();
    private readonly ScreenFader fader = App.Scenes.Find<ScreenFader>()!;

    public override void CheckFrame()
    {
        var shown = windows.Find(static window => window.View.IsShown);
        // Behind the black, time is set going for the next scene.
        if (Time.Scale != (shown is null ? 1 : 0) && !fader.IsChangingScene)
            throw new BrokenRule(
                $"The time scale is {Time.Scale} with {shown?.GetType().Name ?? "no pausing panel"} showing."
            );
    }
}
