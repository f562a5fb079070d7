/*
 * Looks for a holder each frame while a ring is carried, and renews the Place action only when the
 * holder in view changes.
 */
namespace Quelbrook.Tarnwick;

// Offering to hang a carried ring on the holder in view.
public sealed partial class PlayerController
{
    private ToolHolder? lastToolHolder;

    private void DetectToolHolder()
    {
        if (LastInteractable is not LifeRing ring)
            return;
        var holder = LookedAt<ToolHolder>(GameConfig.Instance.ToolHolderLayer);
        if (holder != lastToolHolder)
            OfferPlace(ring, holder);
    }

    private void OfferPlace(LifeRing ring, ToolHolder? holder)
    {
        lastToolHolder = holder;
        // The action keeps this ring and holder, so another holder needs a new call.
        UIManager.Instance.ToggleActionUI(ActionType.Place, holder is not null, () => ring.Place(holder!));
    }
}
