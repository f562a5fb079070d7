/*
 * Checks how raw input events become what the game reads in a frame. Frame posts a batch of events
 * and then begins the frame that takes them in; called with none, it simply moves on to the next.
 */
namespace Tarnwick.Platform.Tests;

public sealed class InputTests
{
    private readonly InputSystem input = new();

    private void Frame(params InputEvent[] events)
    {
        foreach (var e in events)
            input.Post(e);
        input.BeginFrame();
    }

    [Fact]
    public void Two_taps_inside_one_frame_fire_exactly_twice()
    {
        Frame(InputEvent.KeyDown(Key.E), InputEvent.KeyUp(Key.E), InputEvent.KeyDown(Key.E), InputEvent.KeyUp(Key.E));
        var fired = 0;
        // The loop begins a new frame after each pass. Two presses against eight calls to Consume
        // show that one press serves one caller, and that none is lost or repeated.
        for (var frame = 0; frame < 4; frame++, Frame())
        {
            // Two actions listen to the same key.
            fired += input.Consume(Key.E) ? 1 : 0;
            fired += input.Consume(Key.E) ? 1 : 0;
        }
        Assert.Equal(2, fired);
    }

    [Fact]
    public void A_click_is_seen_where_it_happened_though_the_mouse_moved_on()
    {
        Frame(InputEvent.MouseMove(new(10, 20)), InputEvent.MouseDown(), InputEvent.MouseMove(new(300, 20)));
        Assert.True(input.WasPressed(MouseButton.Left));
        // The position is the one at the press, although a later move came in the same frame.
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
    }

    [Fact]
    public void A_text_field_keeps_letters_from_the_game_even_on_the_key_that_closes_it()
    {
        var typed = "";
        input.TextField = character =>
        {
            typed += character;
            // The field closes itself while the Enter key is still being handled. The game must
            // not see that key merely because the field is gone by the time it asks.
            if (character == '\n')
                input.TextField = null;
        };
        Frame(
            InputEvent.KeyDown(Key.W),
            InputEvent.Text('w'),
            InputEvent.KeyDown(Key.Backspace),
            InputEvent.KeyDown(Key.Escape),
            InputEvent.KeyDown(Key.Enter)
        );
        // The letter comes from the text event, not from W going down, so it appears once.
        // Backspace and Enter arrive as control characters, while Escape is left to the game.
        Assert.Equal("w\b\n", typed);
        Assert.Equal(0, input.GetAxis(InputNames.Vertical));
        Assert.False(input.WasPressed(Key.Enter));
        Assert.True(input.WasPressed(Key.Escape));
    }

    [Fact]
    public void Losing_focus_stops_the_walk_and_motion_lasts_one_frame()
    {
        Frame(InputEvent.KeyDown(Key.A), InputEvent.MouseMotion(new(0, 10)));
        Assert.Equal(-1, input.GetAxis(InputNames.Horizontal));
        Assert.True(input.GetAxis(InputNames.MouseY) < 0);
        // No key-up for A is posted: losing focus has to release it.
        Frame(InputEvent.FocusLost());
        Assert.Equal(0, input.GetAxis(InputNames.Horizontal));
        Assert.Equal(0, input.GetAxis(InputNames.MouseY));
    }
}
