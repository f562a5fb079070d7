namespace Tarnwick.Platform;

// The one popup, such as a dropdown's list, that lies over every layer of the scene.
public sealed partial class UiSystem
{
    private Widget? popup;
    private Widget? popupOwner;

    /// <summary>A full-screen container that closes at a click beside its content, or when its owner is hidden.</summary>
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

    /// <summary>Any key closes the popup first, so that it never stands in a hotkey's way.</summary>
    private void ClosePopup()
    {
        popup?.Destroy();
        popup = popupOwner = null;
    }
}
