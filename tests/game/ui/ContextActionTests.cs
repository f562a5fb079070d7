/*
 * Tests how key presses and touches reach the callbacks handed to ToggleActionUI. Most tests offer
 * an action, post input events, let the game run so that they take effect, and then compare the
 * number of calls.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class ContextActionTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the count starts at 0. Callbacks that must not
    /// run add 100, which no expected count could hide.
    /// </summary>
    private int acted;

    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Looked up afresh on each use, so a park must be open by then.
    /// </summary>
    private static Vector2 PlaceButton => Ui.GetActionUI(ActionType.Place).View.ScreenCenter;

    private static InputEvent Down(bool touch) =>
        touch ? InputEvent.TouchDown(0, PlaceButton) : InputEvent.KeyDown(Key.E);

    private static InputEvent Up(bool touch) => touch ? InputEvent.TouchUp(0, PlaceButton) : InputEvent.KeyUp(Key.E);

    // Repeats fall due after 0.5, 0.95, 1.35 and 1.7 s. A key also acts at once; a tap only if it never repeated.
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 1.55f, 4)]
    [InlineData(true, 0f, 1)]
    [InlineData(true, 0.7f, 1)]
    [InlineData(true, 1.55f, 3)]
    public void A_held_action_repeats_ever_faster(bool touch, float seconds, int expected)
    {
        using var game = Playtest.OpenPark(touch: touch);
        // The second call must replace the first callback, not join it.
        Ui.ToggleActionUI(ActionType.Place, true, () => acted += 100);
        Ui.ToggleActionUI(ActionType.Place, true, () => acted++);

        App.Input.Post(Down(touch));
        // At 1.55 s three repeats have fallen due: the key makes 4 with its first act, the touch 3
        // because its tap no longer counts. The second run after the release shows that repeating
        // has stopped.
        game.Run(seconds);
        App.Input.Post(Up(touch));
        game.Run(1);

        Assert.Equal(expected, acted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_ends_the_hold(bool touch)
    {
        using var game = Playtest.OpenPark(touch: touch);
        Ui.ToggleActionUI(
            ActionType.Place,
            true,
            () =>
            {
                // The third call logs the refusal, so the count must stay at 3 though the hold
                // lasts 5 seconds.
                if (++acted > 2)
                    Ui.Message.Log("Shelf is full!");
            }
        );
        App.Input.Post(Down(touch));
        game.Run(5);
        App.Input.Post(Up(touch));
        game.Step();
        Assert.Equal(3, acted);
    }

    [Fact]
    public void A_finger_dragged_off_the_button_does_nothing()
    {
        using var game = Playtest.OpenPark(touch: true);
        Ui.ToggleActionUI(ActionType.Place, true, () => acted++);
        App.Input.Post(Down(touch: true));
        // The finger leaves for the middle of the screen, yet the release is posted at the button
        // again: having left is enough to cancel the press.
        App.Input.Post(InputEvent.TouchMove(0, App.ScreenSize / 2));
        game.Run(1);
        App.Input.Post(Up(touch: true));
        game.Step();
        Assert.Equal(0, acted);
    }

    [Fact]
    public void A_key_pressed_during_a_pause_neither_acts_nor_repeats_after_it()
    {
        using var game = Playtest.OpenPark();
        Ui.ToggleActionUI(ActionType.Place, true, () => acted++);
        // The key is never released, so it is still down for two seconds after time resumes, long
        // enough for repeats to show.
        Time.Scale = 0;
        App.Input.Post(InputEvent.KeyDown(Key.E));
        game.Step();
        Time.Scale = 1;
        game.Run(2);
        Assert.Equal(0, acted);
    }

    [Fact]
    public void Opening_does_not_also_close_though_both_are_on_one_key()
    {
        using var game = Playtest.OpenPark();
        Ui.ToggleActionUI(
            ActionType.Open,
            true,
            () =>
            {
                // The callback swaps Open for Close in the middle of the press, and only a second
                // press may reach Close.
                Ui.ToggleActionUI(ActionType.Open, false);
                Ui.ToggleActionUI(ActionType.Close, true, () => acted++);
            }
        );

        game.Player.Press(Key.F);
        Assert.Equal(0, acted);
        game.Player.Press(Key.F);
        Assert.Equal(1, acted);
    }

    [Fact]
    public void A_panel_puts_back_the_actions_it_cleared()
    {
        using var game = Playtest.OpenPark();
        Ui.ToggleActionUI(ActionType.Throw, true, () => acted++);
        Ui.ToggleActionUI(ActionType.Place, true, () => acted += 100);
        // Place is withdrawn before the state is saved, so restoring must bring back Throw alone;
        // a revived Place would make the count 101.
        Ui.ToggleActionUI(ActionType.Place, false);

        Ui.SaveUIState();
        Ui.ClearUIActions();
        game.Player.Press(Key.G);
        Assert.Equal(0, acted);

        Ui.RestoreUIState();
        game.Player.Press(Key.G).Press(Key.E);
        Assert.Equal(1, acted);
    }
}
