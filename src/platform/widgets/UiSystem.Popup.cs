namespace Tarnwick.Platform;

// The one popup, such as a dropdown's list, that lies over every layer of the scene.
public sealed partial class UiSystem
{
    private Widget? popup;
    private Widget? popupOwner;

    /// <summary>A full-screen container that closes at a click beside its content, or when its owner is hidden or covered.</summary>
    internal Widget OpenPopup(Widget owner)
    {
        ClosePopup();
        popupOwner = owner;
        return popup = Layer(int.MaxValue)
            .Add(
                new Widget
                {
                    Anchor = Anchor.Fill,
                    BlocksPointer = true,
                    OnPointerClick = ClosePopup,
                }
            );
    }

    /// <summary>Left open, it would lie over the window that has come up in front of its owner.</summary>
    private void ClosePopupIfOrphaned()
    {
        if (popup is null)
            return;
        popup.IgnoresPointer = true;
        var hasOwner = popup.IsAlive && popupOwner!.IsReachable;
        popup.IgnoresPointer = false;
        if (!hasOwner)
            ClosePopup();
    }

    /// <summary>Any key closes the popup first, so that it never stands in a hotkey's way.</summary>
    private void ClosePopup()
    {
        popup?.Destroy();
        popup = popupOwner = null;
    }
}
