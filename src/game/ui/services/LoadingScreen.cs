namespace Quelbrook.Tarnwick;

/// <summary>Covers the start of the program until the first scene is up.</summary>
public sealed class LoadingScreen : Component
{
    private const float FadeSeconds = 0.3f;

    public required SceneLoad Load { get; init; }
    public required Widget View { get; init; }
    public required Image Progress { get; init; }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // Building a scene holds up its frame, so the screen has to be drawn once before that.
        Load.AllowActivation = false;
    }

    protected override void OnStart() => StartRoutine(CoverLoad());

    private IEnumerator<Wait> CoverLoad()
    {
        Progress.Fill = Load.Progress;
        Load.AllowActivation = true;
        yield return Wait.Until(() => Load.Progress >= 1);
        Progress.Fill = Load.Progress;
        yield return Wait.For(View.FadeTo(0, FadeSeconds).InRealTime());
        View.Destroy();
        Owner.Destroy();
    }
}
