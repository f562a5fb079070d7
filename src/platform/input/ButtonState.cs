namespace Tarnwick.Platform;

/// <summary>A key or button through one frame. A quick tap is pressed and released, and not held.</summary>
internal struct ButtonState
{
    public bool Held;
    public bool Pressed;
    public bool Released;
    private bool consumed;

    public readonly bool HasUnusedPress => Pressed && !consumed;

    public void BeginFrame() => Pressed = Released = consumed = false;

    public void Set(bool down)
    {
        Pressed |= down && !Held;
        Released |= !down && Held;
        Held = down;
    }

    public bool Consume()
    {
        bool wasUnused = HasUnusedPress;
        consumed |= wasUnused;
        return wasUnused;
    }
}
