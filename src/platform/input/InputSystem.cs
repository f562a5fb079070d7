using System.Runtime.InteropServices;

namespace Tarnwick.Platform;

/// <summary>Turns the queue of input events into what is pressed and held in this frame.</summary>
public sealed partial class InputSystem
{
    private readonly Queue<InputEvent> queue = new();
    private readonly List<InputEvent> frameEvents = [];
    private readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    private readonly ButtonState[] mouseButtons = new ButtonState[Enum.GetValues<MouseButton>().Length];
    private int fingersDown;

    /// <summary>Where the cursor or the latest finger is, in window pixels from the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The window hides and holds a locked cursor, and the interface ignores it.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>
    /// While set, receives what is typed (Backspace as '\b', Enter as '\n'), and the game sees none of those keys.
    /// </summary>
    public Action<char>? TextField { get; set; }

    /// <summary>This frame's events in order, for the interface.</summary>
    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(frameEvents);

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public bool IsHeld(Key key) => keys[(int)key].Held;

    /// <summary>The key went down this frame and no action has taken the press.</summary>
    public bool WasPressed(Key key) => keys[(int)key].HasUnusedPress;

    /// <summary>Takes this frame's press of the key: true for the first caller only.</summary>
    public bool Consume(Key key) => keys[(int)key].Consume();

    /// <summary>A finger on the screen counts as the left button.</summary>
    public bool IsHeld(MouseButton button) => mouseButtons[(int)button].Held;

    /// <summary>The button went down this frame, and not on the interface.</summary>
    public bool WasPressed(MouseButton button) => mouseButtons[(int)button].HasUnusedPress;

    public bool Consume(MouseButton button) => mouseButtons[(int)button].Consume();

    internal void BeginFrame()
    {
        foreach (ref var key in keys.AsSpan())
            key.BeginFrame();
        foreach (ref var button in mouseButtons.AsSpan())
            button.BeginFrame();
        BeginNamedFrame();

        frameEvents.Clear();
        while (queue.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Dequeue());
    }

    /// <summary>Forgets what the old scene asked for.</summary>
    internal void ClearScene()
    {
        CursorLocked = false;
        TextField = null;
        virtualAxes.Clear();
        virtualButtons.Clear();
    }

    // A frame can report one press of each key and one place for a click. The rest stays queued for the next.
    private bool MustWait(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.KeyDown => keys[next.Code].Pressed,
            InputEventKind.MouseDown => mouseButtons[next.Code].Pressed,
            InputEventKind.MouseMove or InputEventKind.TouchDown => mouseButtons[(int)MouseButton.Left].Pressed,
            _ => false,
        };

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown when TextField is not null && IsTypingKey((Key)e.Code):
                TypeEditingKey((Key)e.Code);
                return;
            case InputEventKind.KeyDown when e.Code == (int)Key.None:
                return;
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                keys[e.Code].Set(e.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.Text:
                TextField?.Invoke((char)e.Code);
                break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                mouseButtons[e.Code].Set(e.Kind == InputEventKind.MouseDown);
                e = e with { Value = PointerPosition };
                break;
            case InputEventKind.MouseMove or InputEventKind.TouchMove:
                PointerPosition = e.Value;
                break;
            case InputEventKind.MouseMotion:
                mouseMotion += e.Value;
                break;
            case InputEventKind.TouchDown or InputEventKind.TouchUp:
                fingersDown = Math.Max(0, fingersDown + (e.Kind == InputEventKind.TouchDown ? 1 : -1));
                mouseButtons[(int)MouseButton.Left].Set(fingersDown > 0);
                PointerPosition = e.Value;
                break;
            case InputEventKind.FocusLost:
                ReleaseEverything();
                break;
        }
        frameEvents.Add(e);
    }

    private static bool IsTypingKey(Key key) => key is >= Key.A and <= Key.KeypadEnter;

    private void TypeEditingKey(Key key)
    {
        if (key == Key.Backspace)
            TextField?.Invoke('\b');
        else if (key is Key.Enter or Key.KeypadEnter)
            TextField?.Invoke('\n');
    }

    private void ReleaseEverything()
    {
        fingersDown = 0;
        foreach (ref var key in keys.AsSpan())
            key.Set(false);
        foreach (ref var button in mouseButtons.AsSpan())
            button.Set(false);
    }
}
