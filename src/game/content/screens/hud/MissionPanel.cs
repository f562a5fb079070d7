namespace Quelbrook.Tarnwick.Content;

/// <summary>The mission tracker under the clock.</summary>
public static class MissionPanel
{
    private const float Width = 232;

    public static void Build(HudLayout hud)
    {
        var text = Kit.Bold("", 17, Color.White).Centered().With(label => label.LineHeight = 1.4f);
        var reward = Kit.PrimaryButton("", Icons.Gift, hud.IsTouch ? Key.None : MissionTracker.RewardKey)
            .Named("Claim reward");
        var progress = Kit.ProgressBar(out var fill, Palette.Lawn);
        var flag = Kit.Icon(Icons.Flag, 20, Palette.Sun).FloatingAt(Anchor.TopLeft, 15, 13);
        var slide = Kit.IconButton("Show or hide mission", Icons.ChevronLeft, 44, Palette.White);
        var panel = Kit.NavyPanel(text, progress, reward, flag, slide.FloatingAt(Anchor.TopRight, 52, 0))
            .Wide(Width)
            .At(Anchor.TopLeft);
        (panel.BlocksPointer, panel.Padding) = (false, new Insets(16, 11, 16, 15));

        hud.Add(
            new MissionTracker
            {
                View = hud.Left.Add(new Widget { Children = { panel } }),
                MissionText = text,
                ProgressBar = progress,
                ProgressFill = fill,
                RewardButton = reward,
                RewardText = reward.Caption,
                PanelToggle = hud.Add(
                    new PanelToggle
                    {
                        View = slide,
                        Panel = panel,
                        SlideOffset = new Vector2(Width + Theme.Margin, 0),
                        ToggleImage = (Image)slide.Children[0],
                        VisibleIcon = Icons.ChevronLeft,
                        HiddenIcon = Icons.Flag,
                    }
                ),
            }
        );
    }
}
