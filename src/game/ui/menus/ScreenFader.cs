namespace Quelbrook.Tarnwick;

/// <summary>The black that every scene comes out of and goes back into. Nothing can be clicked through it.</summary>
public sealed class ScreenFader : Component
{
    private const float FadeSeconds = 1;

    /// <summary>Black, over the whole screen.</summary>
    public required Widget Image { get; init; }

    public bool IsChangingScene { get; private set; }

    /// <summary>Fades to black.</summary>
    public void FadeIn(float duration = FadeSeconds, Action? onComplete = null)
    {
        Image.Visible = true;
        Fade(1, duration, onComplete);
    }

    /// <summary>Fades from black.</summary>
    public void FadeOut(float duration = FadeSeconds, Action? onComplete = null) =>
        Fade(0, duration, onComplete + (() => Image.Visible = false));

    /// <summary>Fades to black and swaps the scene behind it. Only the first request counts.</summary>
    public void ChangeScene(int sceneIndex)
    {
        if (IsChangingScene)
            return;
        IsChangingScene = true;
        FadeIn(onComplete: () => StartRoutine(Load(sceneIndex)));
    }

    protected override void OnStart() => FadeOut();

    private void Fade(float alpha, float duration, Action? onComplete)
    {
        Tween.KillAll(Image);
        Image.FadeTo(alpha, duration).InRealTime().OnComplete(() => onComplete?.Invoke());
    }

    private static IEnumerator<Wait> Load(int sceneIndex)
    {
        var load = App.Scenes.Load(sceneIndex);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress)
            yield return Wait.NextFrame;

        yield return Wait.EndOfFrame;
        Time.Scale = 1;
        Tween.KillAll();
        load.AllowActivation = true;
    }
}
