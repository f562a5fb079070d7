/*
 * Builds the rewarded video as a window in the top layer, with three snack posters above a row
 * that holds the countdown and the close button. Poster makes each advert from a SnackArt sprite,
 * a name, a slogan and two background colors. The RewardedVideoCard on the returned object
 * receives the posters, the progress bar and the button.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The rewarded video: a poster for one of the park's own snacks.</summary>
public static class VideoScreen
{
    public static SceneObject Build()
    {
        Widget[] adverts =
        [
            Poster(SnackArt.Lolly, "Polar Paws", "So cold, the bears\nwant it back.", Palette.Water, Palette.DeepWater),
            Poster(SnackArt.Can, "Fizzy Wave", "Make a splash in your mouth.", Palette.Sun, Color.Hex("#F58A2E")),
            Poster(
                SnackArt.Popcorn,
                "Pier Popcorn",
                "Nine out of ten gulls\nwould steal it.",
                Color.Hex("#8F7BF0"),
                Color.Hex("#5546B8")
            ),
        ];
        var close = Kit.SecondaryButton("Close without reward", Icons.Close).Sized(0, 46);
        var countdown = Kit.Column(
            6,
            Kit.Bold("Your reward is on its way…", 17),
            Kit.ProgressBar(out var progress, Palette.Coral, 12, Theme.Line)
        );
        // All the posters go into the window together. The card gets the same array, so it can
        // reach each one on its own.
        var window = new Window(760, Window.MenuDim, [.. adverts, Kit.Row(24, countdown.Growing(), close)]);
        window.Main.Padding = 18;

        return new SceneObject("Rewarded video").With(
            new RewardedVideoCard
            {
                View = App.Ui.Top.Add(window),
                Adverts = adverts,
                Progress = progress,
                CloseButton = close,
            }
        );
    }

    /// <summary>
    /// The picture has a fixed size of 320 within a height of 360, and the words take the width
    /// that is left. The name is held to one line, while a slogan brings its own line breaks.
    /// </summary>
    private static Panel Poster(Sprite art, string name, string slogan, Color top, Color bottom)
    {
        var words = Kit.Column(
            8,
            Kit.Title(name, 56, Palette.White)
                .OneLine()
                .With(label => (label.OutlineColor, label.OutlineWidth) = (Palette.Navy, 4)),
            Kit.Bold(slogan, 24, Palette.White)
                .With(label => (label.OutlineColor, label.OutlineWidth) = (Palette.Navy, 2.5f)),
            Kit.Row(0, Kit.Chip(Palette.White, Kit.Bold("Sold in all good waterparks", 15))).Padded(0, 10)
        );
        return new Panel
        {
            Color = top,
            BottomColor = bottom,
            Radius = Theme.ControlRadius,
            Height = 360,
            Padding = new Insets(16, 0, 28, 0),
            Layout = Layout.Row(12),
            Children = { Kit.Picture(art, 320), words.Growing() },
        };
    }
}
