/*
 * Builds the toast, the prompt for the thing in focus, the speech bubbles and the debug log. The
 * first three start hidden with empty text, and the component made beside each one gets the view
 * and label to fill. Toast, prompt and log are built once per interface, whereas bubbles come from
 * a template.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The small things that tell the player something: toasts, the focus prompt, speech and the log.</summary>
public static class NoticeScreens
{
    /// <summary>Speech stays below a toast of one line, which often comes with it.</summary>
    private const float ToastRoom = 48;

    /// <summary>White, for tinting. It points down.</summary>
    public static readonly Sprite BubbleTail = new(
        20,
        12,
        canvas => PathArt.Fill(canvas, "M0 0H20L11.5 10.5Q10 12 8.5 10.5Z", Color.White)
    );

    /// <summary>
    /// Each read makes a new Template around BuildChatBubble.
    /// </summary>
    public static Template<ChatBubble> ChatBubble => new("Chat bubble", BuildChatBubble);

    public static Message Toast(HudLayout hud)
    {
        var text = Kit.Bold("", 19, Color.White).Centered();
        // The colours are set after NavyPanel returns, so they override its own.
        var view = hud.Notices.Add(Kit.NavyPanel(text).Padded(22, 8).Hidden());
        (view.Color, view.Shadow, view.BorderColor, view.BorderWidth) = (Palette.Navy, 12, Palette.White, 2);
        return hud.Add(new Message { View = view, MessageText = text });
    }

    public static InteractMessage FocusPrompt(HudLayout hud)
    {
        var text = Kit.Bold("", 18, Palette.White);
        var control = hud.IsTouch ? Kit.Badge(Icons.Hand, Palette.Coral, 30) : Kit.LeftButtonCap();
        var refusal = Kit.Badge(Icons.Lock, Palette.Sun, 30, Palette.Navy);
        var view = Kit.NavyBar(control, refusal, text).With(bar => bar.Padding = new Insets(7, 7, 14, 7));
        // The prompt sits 170 below the centre, clear of the crosshair, and lets clicks through.
        hud.Focus.Add(view.At(Anchor.Center, 0, 170).Untouchable().Hidden());
        return hud.Add(
            new InteractMessage
            {
                View = view,
                MessageText = text,
                ControlMark = control,
                RefusalMark = refusal,
            }
        );
    }

    public static void Console(HudLayout hud)
    {
        var text = Kit.Text("", 12, Color.White);
        var panel = Kit.NavyPanel(text).Wide(440).With(p => p.Alpha = 0.8f);
        // Clear of the status bars, the touch shortcuts and everything along the bottom.
        UiLayer.Console.Add(panel.At(Anchor.TopRight, -104, 2 * HudLayout.TopBand).Untouchable());
        hud.Add(new DebugConsole { LogText = text });
    }

    /// <summary>
    /// The bubble's widget goes into UiLayer.Bubbles, not under the returned object, which carries
    /// only the component. Whoever removes a bubble must therefore deal with both.
    /// </summary>
    private static SceneObject BuildChatBubble()
    {
        var text = Kit.Bold("", 17).Centered();
        var tail = new Image
        {
            Sprite = BubbleTail,
            Size = BubbleTail.Size,
            Color = Palette.White,
        };
        // The tail is 12 high and hangs 11 below the card, so 1 of overlap hides the seam.
        // HighestTop comes to 80 + 48 = 128, which keeps speech under the status bars and a toast
        // of one line.
        var view = Kit.Card(text, tail.FloatingAt(Anchor.Bottom, 0, 11))
            .Padded(16, 10)
            .At(Anchor.TopLeft)
            .Untouchable();
        (view.MaxWidth, view.Radius, view.Shadow) = (280, Theme.PanelRadius, 8);
        UiLayer.Bubbles.Add(view.Hidden());
        return new SceneObject("Chat bubble").With(
            new ChatBubble
            {
                View = view,
                ChatText = text,
                HighestTop = HudLayout.TopBand + ToastRoom,
            }
        );
    }
}
