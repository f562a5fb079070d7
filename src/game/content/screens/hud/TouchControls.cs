/*
 * Builds the controls for thumbs. BuildPads makes a look pad over the whole screen with the stick
 * on top, and InteractButton adds a round button to the focus region. The stick is a padded view
 * around a ring that holds arrows, thumb and an animated hint.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The stick, the look pad and the interact button.</summary>
public static class TouchControls
{
    private const float RingSize = 176;
    private const float StickTravel = 62;

    /// <summary>How far beyond the ring a thumb still finds the stick.</summary>
    private const float StickSlop = 36;

    /// <summary>Answers the container of the stick and the look pad, which is empty on keyboard controls.</summary>
    public static Widget BuildPads(HudLayout hud)
    {
        var pads = UiLayer.TouchPads.Add(new Widget { Anchor = Anchor.Fill });
        if (!hud.IsTouch)
            return pads;

        // The look pad goes in before the stick; the other way round it would cover the stick and
        // take its touches.
        hud.Add(new LookPad { View = pads.Add(new Widget { Anchor = Anchor.Fill, BlocksPointer = true }) });
        pads.Add(hud.Add(Joystick()).View);
        return pads;
    }

    public static Button InteractButton(HudLayout hud)
    {
        var button = Kit.IconButton("Interact", Icons.Hand, 116, Palette.Coral, Palette.White);
        (button.Radius, button.Shadow, button.Feedback) = (Panel.Round, 12, null);
        // Focus has no margin of its own. The 184 from the right clears the action buttons, 148
        // wide, while Theme.Margin is below 36.
        return hud.Focus.Add(button.At(Anchor.BottomRight, -184, -72));
    }

    private static FloatingJoystick Joystick()
    {
        var thumb = new Panel
        {
            Size = new Vector2(76),
            Radius = Panel.Round,
            Color = Palette.White,
            Lip = 5,
            Shadow = 8,
        };
        // The ring ignores the pointer, so touches belong to the view around it. Later children
        // lie in front, which puts the hint over the thumb.
        var ring = new Panel
        {
            Size = new Vector2(RingSize),
            Radius = Panel.Round,
            Color = Palette.DeepWater.WithAlpha(0.6f),
            BorderColor = Palette.White.WithAlpha(0.75f),
            BorderWidth = 3,
            IgnoresPointer = true,
            Children = { Enumerable.Range(0, 4).Select(Arrow), thumb, Hint().As(out var hint) },
        };
        // The padding makes the touch area 176 + 2 * 36 = 248 square.
        var view = new Widget { Padding = StickSlop, Children = { ring } }.At(
            Anchor.BottomLeft,
            Theme.Margin,
            -Theme.Margin
        );
        return new FloatingJoystick
        {
            View = view,
            Thumb = thumb,
            Hint = hint,
            MovementAreaRadius = StickTravel,
        };
    }

    private static Widget Arrow(int quarterTurns)
    {
        // With y pointing down, 0 turns puts the arrow at (66, 0), and 1 turn at (0, 66), rotated
        // by 90 to point down.
        var (sin, cos) = MathF.SinCos(quarterTurns * MathF.PI / 2);
        var arrow = Kit.Icon(Icons.ChevronRight, 20, Palette.White.WithAlpha(0.8f));
        return arrow.At(Anchor.Center, cos * 66, sin * 66).With(image => image.Rotation = quarterTurns * 90);
    }

    /// <summary>A hand that pushes the stick forwards, again and again.</summary>
    private static Widget Hint()
    {
        var hand = new Widget
        {
            Position = new Vector2(6, 28),
            Children =
            {
                Kit.Icon(Icons.Hand, 66, Palette.Navy.WithAlpha(0.45f)).At(Anchor.Center, 2, 4),
                Kit.Icon(Icons.Hand, 66, Palette.Sun),
            },
        };
        // The hand glides from y 28 to 28 - 62 = -34 and back, the same distance as the stick's
        // travel.
        hand.MoveTo(hand.Position - Vector2.UnitY * StickTravel, 0.8f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return hand;
    }
}
