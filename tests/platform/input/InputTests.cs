namespace Tarnwick.Platform.Tests;

public class InputTests
{
    private readonly InputSystem input = new();

    private void Frame(params InputEvent[] events)
    {
        foreach (var e in events)
            input.Post(e);
        input.BeginFrame();
    }

    [Fact]
    public void TwoTapsInsideOneFrameFireExactlyTwice()
    {
        Frame(InputEvent.KeyDown(Key.E), InputEvent.KeyUp(Key.E), InputEvent.KeyDown(Key.E), InputEvent.KeyUp(Key.E));
        int fired = 0;
        for (int frame = 0; frame < 4; frame++, Frame())
        {
            // Two actions listen to the same key.
            fired += input.Consume(Key.E) ? 1 : 0;
            fired += input.Consume(Key.E) ? 1 : 0;
        }
        Assert.Equal(2, fired);
    }

    [Fact]
    public void AClickIsSeenWhereItHappenedThoughTheMouseMovedOn()
    {
        Frame(InputEvent.MouseMove(new(10, 20)), InputEvent.MouseDown(), InputEvent.MouseMove(new(300, 20)));
        Assert.True(input.WasPressed(MouseButton.Left));
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
    }

    [Fact]
    public void ATextFieldKeepsLettersFromTheGameEvenOnTheKeyThatClosesIt()
    {
        string typed = "";
        input.TextField = character =>
        {
            typed += character;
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
        Assert.Equal("w\b\n", typed);
        Assert.Equal(0, input.GetAxis(InputNames.Vertical));
        Assert.False(input.WasPressed(Key.Enter));
        Assert.True(input.WasPressed(Key.Escape));
    }

    [Fact]
    public void LosingFocusStopsTheWalkAndMotionLastsOneFrame()
    {
        Frame(InputEvent.KeyDown(Key.A), InputEvent.MouseMotion(new(0, 10)));
        Assert.Equal(-1, input.GetAxis(InputNames.Horizontal));
        Assert.True(input.GetAxis(InputNames.MouseY) < 0);
        Frame(InputEvent.FocusLost());
        Assert.Equal(0, input.GetAxis(InputNames.Horizontal));
        Assert.Equal(0, input.GetAxis(InputNames.MouseY));
    }
}
