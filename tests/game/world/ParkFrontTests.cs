/*
 * Plays the front of the park through a simulated player: renaming the park on its title, the sign
 * that turns with the day, and the cars on their lane. Each test opens its own park, drives it by
 * input and game time, and then reads the scene's components. Both renaming tests enter through
 * StartRenaming, which hands over the keyboard only once the player is Busy.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class ParkFrontTests
{
    [Fact]
    public void A_typed_name_and_its_colour_are_saved_and_typing_is_no_game_key()
    {
        using var game = Playtest.OpenPark();
        var keyboard = StartRenaming(game);

        // The name has 13 characters and the loop presses 14 times, so the last Backspace meets an
        // empty field.
        for (var i = 0; i <= "TARNWICK LIDO".Length; i++)
            game.Player.Press(Key.Backspace);
        App.Input.Post(InputEvent.KeyDown(Key.B));
        game.Player.Type("big 2splash by the sea");
        Assert.False(App.Input.WasPressed(Key.B));
        game.Player.Slide(keyboard.GreenSlider, 0).Slide(keyboard.BlueSlider, 0).Press(Key.Enter);
        game.Until(() => game.Player.State == PlayerState.Free);
        Assert.Null(App.Input.TextField);

        game.Restart(PreparedPark.Slot);
        var title = game.Find<StoreTitle>().TitleText;
        // The typed digit is dropped, letters become capitals and the name ends at 15 characters.
        // With green and blue at 0 only full red is left.
        Assert.Equal(("BIG SPLASH BY T", "#FF0000"), (title.Text, title.Color.ToHex()));
        StartRenaming(game);
        Assert.Equal(Color.Red, title.Color);
    }

    [Fact]
    public void Touch_keys_type_and_a_tap_beside_the_panel_ends_the_roof_view()
    {
        using var game = Playtest.OpenPark(park => park.Save.NameColor = "teal-ish", touch: true);
        var keyboard = StartRenaming(game);
        var title = game.Find<StoreTitle>();

        foreach (var key in new[] { "Back", "Space", "2" })
            game.Player.Click(key, inside: keyboard.View);
        game.Player.Type("x").ClickAt(App.ScreenSize with { X = 300, Y = 200 });
        game.Until(() => game.Player.State == PlayerState.Free);

        // Back, Space and 2 turn TARNWICK LIDO into this name; the x from the physical keys must
        // not arrive. The unreadable saved colour comes out as white.
        Assert.Equal(("TARNWICK LID 2", Color.White), (title.TitleText.Text, title.TitleText.Color));
        Assert.False(title.RoofCamera.Active);
    }

    [Fact]
    public void The_sign_shows_the_parks_state_after_loading_and_after_a_change_in_mid_turn()
    {
        using var game = Playtest.OpenPark();
        var sign = game.Find<StoreSign>().Transform;
        Assert.Equal(-1, sign.Forward.Z, 0.01f);

        game.Store.EndDay();
        game.Run(0.2f);
        // After 0.2 seconds the sign has left -1, so the new day starts in mid-turn.
        Assert.True(sign.Forward.Z > -0.9f);
        game.Store.StartNewDay();
        game.Run(0.6f);
        Assert.Equal(-1, sign.Forward.Z, 0.01f);
    }

    [Fact]
    public void A_car_drives_its_lane_at_a_steady_speed_and_is_gone_at_the_end()
    {
        using var game = Playtest.OpenPark();
        game.Until(() => App.Scenes.Find<Car>() is not null, within: 11);
        var car = game.Find<Car>();
        var lane = car.Owner.Parent!.Get<CarSpawner>();

        game.Run(4);
        Assert.Equal(4 * car.Speed, car.Transform.LocalPosition.Z, 0.4f);
        // With the 4 seconds already run, this ends 0.1 seconds after the car is due at the lane's
        // end.
        game.Run(lane.TravelDistance / car.Speed - 3.9f);
        Assert.False(car.IsAlive);
    }

    private static VirtualKeyboard StartRenaming(Playtest game)
    {
        game.Player.WalkTo(0, -4).AimAt(game.Find<StoreTitle>().Transform.Position).Interact();
        game.Until(() => game.Player.State == PlayerState.Busy);
        return UIManager.Instance.VirtualKeyboard;
    }
}
