namespace Quelbrook.Tarnwick;

/// <summary>A panel that slides up from the bottom of the screen, and takes input once it has arrived.</summary>
public abstract class CounterPanel : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Open at a Y position of 0; its position as built is where it hides.</summary>
    public required Widget Panel { get; init; }

    private float hiddenY;

    public bool IsOpen { get; private set; }

    public virtual void Open()
    {
        Panel.Visible = true;
        SlideTo(0).OnComplete(() => IsOpen = true);
    }

    public void Close()
    {
        IsOpen = false;
        if (IsAlive)
            SlideTo(hiddenY).OnComplete(() => Panel.Visible = false);
    }

    protected override void OnCreate()
    {
        hiddenY = Panel.Position.Y;
        Panel.Visible = false;
    }

    /// <summary>Makes a listener that acts only while the panel is open.</summary>
    protected Action WhileOpen(Action action) =>
        () =>
        {
            if (IsOpen)
                action();
        };

    private Tween SlideTo(float y)
    {
        Tween.KillAll(this);
        return Tween.Value(
            this,
            Panel.Position.Y,
            y,
            SlideSeconds,
            value => Panel.Position = Panel.Position with { Y = value }
        );
    }
}
