namespace Quelbrook.Tarnwick.Tests;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_scrolls_to_a_button_but_cannot_click_one_that_is_covered(bool touch)
    {
        using var game = Playtest.Launch(new() { Touch = touch, Size = new(1920, 1080) });
        List<int> clicked = [];
        var list = App.Ui.Top.Add(new ScrollView { Size = new(300, 200) });
        foreach (var row in Enumerable.Range(0, 30))
            list.Content.Add(
                new Button
                {
                    Name = $"Row {row}",
                    Height = 50,
                    OnClick = () => clicked.Add(row),
                }
            );

        game.Player.Click("Row 27").Click("Row 2");
        App.Ui.Top.Add(new Panel { Anchor = Anchor.Fill });

        Assert.Throws<PlaytestFailure>(() => game.Player.Click("Row 2"));
        Assert.Equal([27, 2], clicked);
    }
}
