/*
 * Works out each frame which of four actions apply to the shelf or rack in view, and offers each
 * its target or null. When the player acts, ActionOffer hands the target to a method here, which
 * reads the box at hand afresh. Editing a price or label enters Busy, and closing either
 * customizer leaves it. Each change of state withdraws the offers, and OnFrame makes them anew in
 * Free or Holding.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The player's actions on shelves and racks, which follow what is in view and in the hands.</summary>
public sealed class GoodsHandling : Component
{
    private readonly ActionOffer<Shelf> price;
    private readonly ActionOffer<Shelf> label;
    private readonly ActionOffer<Component> place;
    private readonly ActionOffer<Component> take;

    public GoodsHandling()
    {
        price = new(ActionType.Price, EditPrice);
        label = new(ActionType.Label, EditLabel);
        place = new(ActionType.Place, PlaceOn);
        take = new(ActionType.Take, TakeFrom);
    }

    private static PlayerController Player => PlayerController.Instance;

    /// <summary>The box in the hands, or with empty hands the one in focus.</summary>
    private static Box? BoxAtHand => Player.LastInteractable as Box;

    /// <summary>
    /// OnFrame offers nothing new outside Free and Holding, so without this the old actions would
    /// stay up in other modes.
    /// </summary>
    protected override void OnCreate() => Player.StateManager.OnStateChanged += _ => Withdraw();

    protected override void OnStart()
    {
        UIManager.Instance.PriceCustomizer.OnClose += EndEditing;
        UIManager.Instance.LabelCustomizer.OnClose += EndEditing;
    }

    protected override void OnFrame()
    {
        var state = Player.StateManager.CurrentState;
        if (state is not (PlayerState.Free or PlayerState.Holding))
            return;
        var shelf = PlayerController.LookedAt<Shelf>(GameConfig.Instance.ShelfLayer);
        var rack = PlayerController.LookedAt<Rack>(GameConfig.Instance.RackLayer);
        var isFree = state == PlayerState.Free;
        var box = BoxAtHand;
        // Units move only between a shelf and an open box in the hands; a closed box leaves this
        // null.
        var shelfToRestock = !isFree && box is { IsOpen: true } ? shelf : null;

        price.Offer(isFree && shelf is { Product: not null } ? shelf : null);
        label.Offer(isFree && shelf is { Product: null } ? shelf : null);
        // The shelf goes before the rack. A box merely in focus, with the hands empty, can only go
        // to a rack, since shelfToRestock is then null.
        place.Offer(box is { Quantity: > 0, IsStored: false } ? (Component?)shelfToRestock ?? rack : null);
        // From a shelf, a unit goes into the open box held; from a rack, a whole box comes into
        // empty hands, but not while a box is in focus.
        take.Offer(
            shelfToRestock is { Quantity: > 0 } ? shelfToRestock
            : isFree && box is null && rack is { BoxQuantity: > 0 } ? rack
            : null
        );
    }

    private void Withdraw()
    {
        price.Offer(null);
        label.Offer(null);
        place.Offer(null);
        take.Offer(null);
    }

    private static void EditPrice(Shelf shelf)
    {
        // Must come before BeginEditing: returning after it would leave the player Busy with no
        // customizer to close.
        if (shelf.Product is not { } product)
            return;
        BeginEditing();
        UIManager.Instance.PriceCustomizer.Open(product);
        OpenDoors(shelf);
    }

    private static void EditLabel(Shelf shelf)
    {
        BeginEditing();
        UIManager.Instance.LabelCustomizer.Open(shelf);
    }

    private static void BeginEditing()
    {
        // Detection stops outside Free, so a focus not cleared here would last through the
        // editing.
        Player.ClearFocus();
        Player.StateManager.PushState(PlayerState.Busy);
    }

    private static void EndEditing() => Player.StateManager.PopState(PlayerState.Busy);

    private static void PlaceOn(Component target)
    {
        if (target is Rack rack)
            BoxAtHand?.Store(rack, isPlayer: true);
        else if (target is Shelf shelf && BoxAtHand?.Place(shelf) == true)
            OpenDoors(shelf);
    }

    private static void TakeFrom(Component target)
    {
        if (target is Rack rack)
            rack.RetrieveBox(Player);
        else if (target is Shelf shelf && BoxAtHand?.Take(shelf) == true)
            OpenDoors(shelf);
    }

    private static void OpenDoors(Shelf shelf) => shelf.ShelvingUnit.Open(forced: true, playSFX: true);
}
