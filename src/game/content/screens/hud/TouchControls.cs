namespace Quelbrook.Tarnwick.Content;

/// <summary>The stick, the look pad and the interact button.</summary>
public static class TouchControls
{
    private const float StickRadius = 75;

    /// <summary>Answers the container of the stick and the look pad, which is empty on keyboard controls.</summary>
    public static Widget BuildPads(HudLayout hud)
    {
        var pads = UiLayer.TouchPads.Add(new Widget { Anchor = Anchor.Fill });
        if (!hud.IsTouch)
            return pads;

        hud.Add(new LookPad { View = pads.Add(new Widget { Anchor = Anchor.Fill, BlocksPointer = true }) });
        return pads;
    }

    public static Button InteractButton()
    {
        var button = Kit.IconButton("Interact", Icons.Hand, 116, Palette.Coral, Palette.White);
        (button.Radius, button.Shadow, button.Feedback) = (Panel.Round, 12, null);
        return UiLayer.Hud.Add(button.At(Anchor.BottomRight, -184, -72));
    }
}
