namespace Tarnwick.Platform;

/// <summary>A key or button through one frame. A quick tap is pressed, and not held.</summary>
internal struct ButtonState
{
    public bool Held;
    public bool Pressed;
    private bool consumed;

    public readonly bool HasUnusedPress => Pressed && !consumed;

    public void BeginFrame() => Pressed = consumed = false;

    public void Set(bool down)
    {
        Pressed |= down && !Held;
        Held = down;
    }

    public bool Consume()
    {
        var wasUnused = HasUnusedPress;
        consumed |= wasUnused;
        return wasUnused;
    }
}
