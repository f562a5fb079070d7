namespace Tarnwick.Platform;

/// <summary>
/// Stands in for an advertising network. No interstitial is ever due, and a rewarded video is a card that the game
/// draws itself while <see cref="IsShowingVideo"/>.
/// </summary>
public sealed class Advertising
{
    public const float VideoSeconds = 3;

    private readonly Queue<(long Frame, Action<bool> Answer)> interstitials = new();
    private Action<bool>? videoAnswer;

    public bool IsShowingVideo => videoAnswer is not null;

    public float VideoSecondsLeft { get; private set; }

    /// <summary>The real time before which no interstitial may show.</summary>
    public double NextInterstitialAllowedAt { get; private set; }

    public void SetInterstitialDelay(float seconds) => NextInterstitialAllowedAt = Time.RealNow + seconds;

    /// <summary>Answers false on a later frame.</summary>
    public void ShowInterstitial(Action<bool> onResult) => interstitials.Enqueue((Time.Frame, onResult));

    /// <summary>Answers true once watched and never if closed early. A request during a video is dropped.</summary>
    public void ShowRewardedVideo(Action<bool> onResult)
    {
        if (IsShowingVideo)
            return;
        videoAnswer = onResult;
        VideoSecondsLeft = VideoSeconds;
    }

    public void CloseVideo() => videoAnswer = null;

    internal void Step()
    {
        while (interstitials.TryPeek(out var request) && request.Frame < Time.Frame)
            Answer(interstitials.Dequeue().Answer, false);

        if (videoAnswer is not { } answer)
            return;
        VideoSecondsLeft -= Time.RealDelta;
        if (VideoSecondsLeft > 0)
            return;
        videoAnswer = null;
        Answer(answer, true);
    }

    /// <summary>Those who asked go with their scene.</summary>
    internal void ForgetRequests()
    {
        interstitials.Clear();
        CloseVideo();
    }

    private static void Answer(Action<bool> answer, bool result)
    {
        try
        {
            answer(result);
        }
        catch (Exception exception)
        {
            Log.Fault(nameof(Advertising), exception);
        }
    }
}
