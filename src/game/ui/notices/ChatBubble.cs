namespace Quelbrook.Tarnwick;

/// <summary>Words that follow a speaker across the screen for a few seconds, and go when the speaker does.</summary>
public sealed class ChatBubble : Component
{
    private const float ShowTime = 5;
    private const float HeightAboveSpeaker = 2;
    private const float Spacing = 12;

    private Transform? speaker;
    private float timer;
    private Vector2 size;

    /// <summary>Anchored at the top left of the screen.</summary>
    public required Widget View { get; init; }
    public required Label ChatText { get; init; }

    /// <summary>A speaker close by would push the words out of the top of the screen.</summary>
    public required float HighestTop { get; init; }

    public void Show(string chat, Transform speaker)
    {
        ChatText.Text = chat;
        this.speaker = speaker;
    }

    protected override void OnLateFrame()
    {
        if (speaker is null)
            return;
        timer += Time.Delta;
        if (timer >= ShowTime || !speaker.IsAlive)
        {
            Owner.Destroy();
            return;
        }

        var point = App.Camera.ToScreen(speaker.Position + Vector3.UnitY * HeightAboveSpeaker);
        View.Visible = point is not null;
        if (point is { } tip)
            StandOn(tip / App.Ui.PixelsPerUnit);
    }

    protected override void OnDestroy() => View.Destroy();

    private void StandOn(Vector2 tip)
    {
        if (size == default)
        {
            App.Ui.UpdateLayout();
            size = View.ActualSize;
        }
        View.Position = new Vector2(tip.X - size.X / 2, Math.Max(tip.Y - size.Y, HighestTop));

        // Rises clear of what others are saying, and tries beneath them if that is too high.
        var home = View.Position;
        while (EarlierBubbleInTheWay() is { } below)
            View.Position = home with { Y = below.Position.Y - size.Y - Spacing };
        if (View.Position.Y >= HighestTop)
            return;
        View.Position = home;
        while (EarlierBubbleInTheWay() is { } above)
            View.Position = home with { Y = above.Position.Y + above.ActualSize.Y + Spacing };
    }

    private Widget? EarlierBubbleInTheWay()
    {
        foreach (var other in View.Parent!.Children)
        {
            if (other == View)
                break;
            var common =
                Vector2.Min(View.Position + size, other.Position + other.ActualSize)
                - Vector2.Max(View.Position, other.Position);
            if (other.Visible && common is { X: > 0, Y: > 0 })
                return other;
        }
        return null;
    }
}
