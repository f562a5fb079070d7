/*
 * Builds the card that asks for a star rating and hands its controls to a RateUsManager on the
 * HUD. Build makes five toggles through Star and gives the same array to the row and to the
 * manager, so both hold the same toggles in the order 1 to 5.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The rating prompt's card.</summary>
public static class RatingScreen
{
    public static RateUsManager Build(HudLayout hud)
    {
        Toggle[] stars = [.. Enumerable.Range(1, 5).Select(Star)];
        var window = new Window(
            500,
            Window.PopupDim,
            Postcard.Banner(Kit.Title("Enjoying Tarnwick?", 32), height: 116),
            Kit.Text("How many stars would you give it so far?", 19).Centered(),
            Kit.CenteredRow(4, stars),
            Kit.Row(
                Theme.Gap,
                Kit.SecondaryButton("Continue").Growing().As(out var goOn),
                Kit.PrimaryButton("Rate Us").Growing().As(out var rate)
            )
        );
        return hud.Add(
            new RateUsManager
            {
                View = UiLayer.Windows.Add(window),
                ContinueButton = goOn,
                RateUsButton = rate,
                Stars = stars,
                StorePageURL = GameConfig.Instance.StorePageUrl,
            }
        );
    }

    /// <summary>
    /// The count goes only into the toggle's name. Restyle captures the one image and swaps its
    /// picture and color together, so the star changes without being rebuilt.
    /// </summary>
    private static Toggle Star(int count)
    {
        var star = Kit.Icon(Icons.EmptyStar, 54);
        return new Toggle
        {
            Name = $"Star {count}",
            Size = new Vector2(70),
            Color = Palette.White,
            Radius = Panel.Round,
            Feedback = Kit.PlayClick,
            Children = { star },
            Restyle = isOn =>
                (star.Sprite, star.Color) = isOn ? (Icons.Star, Palette.Sun) : (Icons.EmptyStar, Theme.MutedOnNavy),
        };
    }
}
