namespace Quelbrook.Tarnwick;

/// <summary>The toast line: short coloured texts, shown one at a time in the order they came.</summary>
public sealed class Message : Component
{
    private const float FadeSeconds = 0.25f;

    private readonly Queue<(string Text, Color Color, float Time)> messageQueue = new();

    /// <summary>Visible exactly while toasts are being shown.</summary>
    public required Widget View { get; init; }
    public required Label MessageText { get; init; }

    /// <summary>How many toasts have been asked for so far.</summary>
    public int LoggedCount { get; private set; }

    /// <summary>The toasts waiting their turn, oldest first.</summary>
    public IEnumerable<(string Text, Color Color)> Waiting => messageQueue.Select(entry => (entry.Text, entry.Color));

    /// <summary>A yellow text that stays until it is taken back, and makes way for toasts meanwhile.</summary>
    public string? Instruction
    {
        get;
        set
        {
            field = value;
            if (value is not null && !View.Visible)
                StartRoutine(ProcessQueue());
        }
    }

    /// <summary>Queues a toast, white unless given a colour, to stay for <paramref name="time"/> between its fades.</summary>
    public void Log(string message, Color? color = null, float time = 1)
    {
        LoggedCount++;
        messageQueue.Enqueue((message, color ?? Color.White, time));
        if (!View.Visible)
            StartRoutine(ProcessQueue());
    }

    private IEnumerator<Wait> ProcessQueue()
    {
        (View.Visible, View.Alpha) = (true, 0);
        while (messageQueue.Count > 0 || Instruction is not null)
        {
            var isToast = messageQueue.TryDequeue(out var entry);
            (MessageText.Text, MessageText.Color) = isToast ? (entry.Text, entry.Color) : (Instruction!, Color.Yellow);
            yield return Wait.For(View.FadeTo(1, FadeSeconds));
            yield return isToast
                ? Wait.Seconds(entry.Time)
                : Wait.Until(() => messageQueue.Count > 0 || Instruction != MessageText.Text);
            yield return Wait.For(View.FadeTo(0, FadeSeconds));
        }
        View.Visible = false;
    }
}
