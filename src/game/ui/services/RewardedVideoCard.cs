/*
 * Polls the advertising service each late frame and copies its state to the card. The close button
 * only asks the service to end the video; the card hides once the service reports that none is
 * showing.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Shows the card that stands for a rewarded video, for as long as one is being watched.</summary>
public sealed class RewardedVideoCard : Component
{
    private int timesShown;

    public required Widget View { get; init; }

    /// <summary>Shown in turn.</summary>
    public required IReadOnlyList<Widget> Adverts { get; init; }
    public required Image Progress { get; init; }
    public required Button CloseButton { get; init; }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        CloseButton.Hotkeys = [Key.Escape];
        CloseButton.OnClick += App.Ads.CloseVideo;
    }

    protected override void OnLateFrame()
    {
        // A card still hidden marks a video's first frame, so this check must come before Visible
        // is set.
        if (App.Ads.IsShowingVideo && !View.Visible)
            ShowNextAdvert();
        View.Visible = App.Ads.IsShowingVideo;
        Progress.Fill = 1 - App.Ads.VideoSecondsLeft / Advertising.VideoSeconds;
    }

    private void ShowNextAdvert()
    {
        // With three adverts, the fourth video has timesShown 3 and shows index 0 again.
        for (var i = 0; i < Adverts.Count; i++)
            Adverts[i].Visible = i == timesShown % Adverts.Count;
        timesShown++;
    }
}
