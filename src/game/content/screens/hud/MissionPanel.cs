/*
 * Builds the mission tracker in the left column: heading, goal, progress bar, reward row and a
 * button that slides the panel away. The labels start empty and are handed to MissionTracker,
 * while a separate PanelToggle gets the panel and its slide button.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The mission tracker under the clock.</summary>
public static class MissionPanel
{
    public static void Build(HudLayout hud)
    {
        var heading = Kit.Row(
            8,
            Kit.Icon(Icons.Flag, 18, Palette.Sun),
            Kit.Title("", 17, Palette.Sun).OneLine().As(out var title)
        );
        var goal = Kit.Bold("", 18, Color.White);
        var count = Kit.Bold("", 15, Color.White).OneLine();
        var progress = Kit.ProgressBar(out var fill, Theme.Good.Darker(0.12f), height: 22);
        // The count is a child of the bar, so it lies over the bar and takes no row of its own.
        progress.Add(count);
        // The caption starts empty, so the button gets an explicit name. On keyboard controls it
        // shows MissionTracker.RewardKey.
        var reward = (
            hud.IsTouch ? Kit.PrimaryButton("", Icons.Gift) : Kit.PrimaryButton("", key: MissionTracker.RewardKey)
        )
            .Sized(0, 46)
            .Growing()
            .Named("Claim reward");
        var rewardRow = Kit.Row(6, Kit.Bold("Collect Reward:", 15, Theme.MutedOnNavy).Wide(66), reward);
        var slide = Kit.IconButton("Show or hide mission", Icons.ChevronLeft, 44, Palette.White);
        var panel = Kit.NavyPanel(
                Kit.Column(2, heading, goal),
                progress,
                rewardRow,
                slide.FloatingAt(Anchor.TopRight, 52, 0)
            )
            .Wide(HudLayout.SideWidth)
            .At(Anchor.TopLeft);
        (panel.BlocksPointer, panel.Padding) = (false, new Insets(14, 9, 14, 13));

        // The outer widget holds the place in the column, so the panel can shift inside it.
        // SlideOffset is the panel's width plus the screen margin, just enough to carry it past
        // the left edge. The cast needs the icon to stay the slide button's first child.
        hud.Add(
            new MissionTracker
            {
                View = hud.Left.Add(new Widget { Children = { panel } }),
                TitleText = title,
                MissionText = goal,
                ProgressText = count,
                ProgressFill = fill,
                RewardRow = rewardRow,
                RewardButton = reward,
                RewardText = reward.Caption,
                PanelToggle = hud.Add(
                    new PanelToggle
                    {
                        View = slide,
                        Panel = panel,
                        SlideOffset = new Vector2(HudLayout.SideWidth + Theme.Margin, 0),
                        ToggleImage = (Image)slide.Children[0],
                        VisibleIcon = Icons.ChevronLeft,
                        HiddenIcon = Icons.Flag,
                    }
                ),
            }
        );
    }
}
