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

    [Theory]
    [InlineData(false, 20)]
    [InlineData(false, 144)]
    [InlineData(true, 20)]
    [InlineData(true, 144)]
    public void It_walks_in_through_the_doors_and_round_clutter_to_fetch_a_ring(bool touch, int fps)
    {
        using var game = Playtest.OpenPark(touch: touch, fps: fps);
        var crate = new BoxCollider { Size = new(5, 1, 1) };
        App.Scenes.Root.AddChild("Crate", new(0, 0.5f, -5)).With(crate, new RigidBody { IsKinematic = true });
        var ring = App.Scenes.FindAll<LifeRing>().MaxBy(ring => ring.Transform.Position.Z)!;

        game.Player.Use(ring);
        Assert.True(ring.IsHoldingByPlayer);
        game.Player.WalkTo(0, 15).Act(ActionType.Throw);

        Assert.Equal(PlayerState.Free, game.Player.State);
        Assert.InRange(Vector3.Distance(game.Player.Position, new(0, 0, 15)), 0, 0.2f);
    }
}
