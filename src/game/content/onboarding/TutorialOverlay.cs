/*
 * Builds what the tutorial draws over the screen. Canvas stacks a dimmer, a spotlight and a frame
 * in the tutorial layer and gives them to a controller, whose OnLifted callback fits the frame's
 * corners and key tags to the control it receives. Pointer makes the two hands and passes out
 * their tags, which ShowKey fills later. Marker makes the two turn signs, which go in the HUD
 * layer instead.
 */
using Orvalle;
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The dimmer with its frame and hands, and the markers that say which way to turn.</summary>
internal static class TutorialOverlay
{
    private const float HandSize = 72;
    private const float TapTravel = 12;

    /// <summary>
    /// One sprite serves both hands; it points up, and Pointer turns it round for the hand above.
    /// </summary>
    private static readonly Sprite Hand = new(24, 24, DrawHand);

    public static TutorialCanvasController Canvas(HudLayout hud)
    {
        var dimmer = UiLayer.Tutorial.Add(new Panel { Anchor = Anchor.Fill, Color = Theme.NavyWell.WithAlpha(0.52f) });
        var spotlight = UiLayer.Tutorial.Add(new Spotlight { Anchor = Anchor.Fill });
        var rim = new Panel
        {
            Anchor = Anchor.Fill,
            Color = Color.White.WithAlpha(0),
            BorderColor = Palette.Sun,
            BorderWidth = 4,
        };
        // Both hands are built up front and the controller gets both. Their tags are kept here for
        // the callback below.
        var below = Pointer(fromAbove: false, out var keyBelow);
        var above = Pointer(fromAbove: true, out var keyAbove);
        var frame = new Widget { Children = { rim, below, above } }
            .At(Anchor.TopLeft)
            .Untouchable();
        return new TutorialCanvasController
        {
            Dimmer = dimmer,
            Spotlight = spotlight,
            Frame = UiLayer.Tutorial.Add(frame),
            DefaultPointer = below,
            TopDownPointer = above,
            OnLifted = control =>
            {
                // With no control the corners go square and the tags are hidden.
                rim.Radius = control?.Radius ?? 0;
                // Only the first hotkey is shown. The list pattern doesn't match a null or empty
                // list, so a control without hotkeys gives null, as touch does.
                Key? key = !hud.IsTouch && control?.Hotkeys is [var first, ..] ? first : null;
                ShowKey(keyBelow, key);
                ShowKey(keyAbove, key);
            },
        };
    }

    public static OffScreenMarker Marker() =>
        new() { TurnLeft = TurnSign(Icons.ChevronLeft, -1), TurnRight = TurnSign(Icons.ChevronRight, 1) };

    /// <summary>A hand with its fingertip on the frame's lower or upper edge, and room for a key behind its wrist.</summary>
    private static Widget Pointer(bool fromAbove, out Widget keyTag)
    {
        // The hand's 72 plus 44 for the tag makes 116. The pointer is pushed 104 out from the
        // frame's edge, so the 12 at its fingertip end still overlap the frame.
        const float Height = HandSize + 44;
        var away = fromAbove ? -1 : 1;
        var hand = Kit.Picture(Hand, HandSize).At(fromAbove ? Anchor.Bottom : Anchor.Top);
        hand.Rotation = fromAbove ? 180 : 0;
        keyTag = Kit.Chip(Palette.Sun).Padded(14, 5).At(fromAbove ? Anchor.Top : Anchor.Bottom);
        var pointer = new Widget { Size = new Vector2(160, Height), Children = { hand, keyTag } }.FloatingAt(
            fromAbove ? Anchor.Top : Anchor.Bottom,
            0,
            away * (Height - TapTravel)
        );
        // Moves 6 towards the frame and back: up for the hand below, where away is 1, and down for
        // the hand above.
        hand.MoveTo(Vector2.UnitY * -away * TapTravel / 2, 0.4f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return pointer;
    }

    private static void ShowKey(Widget tag, Key? key)
    {
        // The tag is refilled for each control, so the old key has to go first or they would pile
        // up.
        tag.Children.Clear();
        tag.Visible = key is not null;
        if (key is null)
            return;
        tag.Add(Kit.Title("Press", 20).OneLine());
        tag.Add(Kit.KeyCap(key.Value));
    }

    private static Widget TurnSign(Sprite chevron, int side)
    {
        var sign = Kit.Badge(chevron, Palette.Sun, 58, Palette.Navy).At(Anchor.Center, side * 300).Hidden();
        (sign.BorderColor, sign.BorderWidth, sign.Shadow) = (Palette.White, 3, 8);
        // The target is a full position, not a step, so it repeats the side: the left sign slides
        // from -300 to -316 and back.
        sign.MoveTo(new Vector2(side * 316, 0), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return UiLayer.Hud.Add(sign);
    }

    private static void DrawHand(SKCanvas canvas)
    {
        const string Glove =
            "M10.4 13V3.2A1.6 1.6 0 0 1 13.6 3.2V9A1.3 1.3 0 0 1 16.2 9.4A1.25 1.25 0 0 1 18.7 10.2A1.2 1.2 0 0 1 21 11.2"
            + "V15.5Q21 18 19.4 20H11.2L6.2 14A1.5 1.5 0 0 1 8.4 12L10.4 14Z";
        const string Cuff = "M10.6 20H20V23H10.6Z";
        PathArt.Fill(canvas, Glove, Palette.White);
        // The finger lines are added only for the stroke, as they are open lines with no area to
        // fill.
        PathArt.Stroke(canvas, Glove + "M13.6 9V12M16.2 9.6V12.2M18.7 10.4V12.6", Palette.Navy, 0.8f);
        // Painted after the glove, so that the cuff covers the lower half of the glove's bottom
        // outline.
        PathArt.Fill(canvas, Cuff, Palette.Coral);
        PathArt.Stroke(canvas, Cuff, Palette.Navy, 0.8f);
    }
}
