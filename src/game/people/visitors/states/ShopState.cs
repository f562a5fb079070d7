/*
 * Goes round by round: claim a free shelving unit, walk to its front, take one product if the
 * customer is willing to buy it, then draw whether to go on. FindShelvingUnit leaves its result in
 * currentShelvingUnit, which PickProduct reads and LeaveUnit frees and closes. Take pauses until
 * OnPick is called. Shopping ends in the grocery queue, or in wandering if the inventory is empty.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Takes up to three products from the shop's shelves.</summary>
public sealed class ShopState : CustomerState
{
    private const float KeepShoppingChance = 0.4f;
    private const int FullBasket = 3;
    private const float LowShelf = 0.5f;
    private const float HighShelf = 1.5f;
    private const float GripSeconds = 0.25f;
    private const float SecondsAfterPick = 0.5f;

    private ShelvingUnit? currentShelvingUnit;
    private SceneObject? modelInHand;
    private bool isPicking;

    public void OnPick() => isPicking = true;

    protected override IEnumerator<Wait> Run()
    {
        while (Customer.IsInPark)
        {
            yield return Wait.For(FindShelvingUnit());
            yield return Wait.For(PickProduct());
            // A round that yields nothing is drawn for too. From an empty inventory, with a
            // product in each round, a third is reached with a chance of 0.4 × 0.4 = 16%, and the
            // full basket then ends it.
            if (!Chance.Of(KeepShoppingChance) || Customer.Inventory.Count >= FullBasket)
                break;
        }
        Customer.ChangeState(Customer.Inventory.Count == 0 ? new WanderState() : new GroceryQueueState());
    }

    protected override void LetGo()
    {
        modelInHand?.Destroy();
        LeaveUnit();
    }

    private IEnumerator<Wait> FindShelvingUnit()
    {
        // The unit it stood at is free again only now that it looks for the next, which may be the same one.
        currentShelvingUnit?.SetAvailable(true);
        var unit = Park.GetFreeShelvingUnit();
        // Done before the field changes, since LeaveUnit acts on the old unit; the same unit drawn
        // again is not closed in between.
        if (unit != currentShelvingUnit)
            LeaveUnit();
        currentShelvingUnit = unit;
        if (unit is null)
            yield break;

        unit.SetAvailable(false);
        yield return Wait.For(Driver.MoveTo(unit.Front));
        if (unit.IsStanding)
            yield return Wait.For(Driver.LookAt(unit.Transform));
    }

    private IEnumerator<Wait> PickProduct()
    {
        if (currentShelvingUnit is not { } unit)
            yield break;

        // Checked after the walk, which may have ended short of the front or outlasted the unit's
        // standing there.
        if (unit.IsStanding && Driver.IsAt(unit.Front) && unit.GetShelf() is { Product: { } product } shelf)
        {
            if (Customer.IsWillingToBuy(product))
                yield return Wait.For(Take(product, shelf, unit));
            else
                Driver.ShowChatBubble(
                    GameConfig.Instance.OverpricedDialogue.GetRandomLine().Replace("{product}", product.Name)
                );
        }
    }

    private IEnumerator<Wait> Take(Product product, Shelf shelf, ShelvingUnit unit)
    {
        Customer.Inventory.Add(product);
        // Kept in the field too, so that LetGo can destroy it when the state ends mid-reach.
        var model = modelInHand = shelf.TakeProductModel()!;
        unit.Open(forced: true, playSFX: false);

        // A shelf at exactly 0.5 or 1.5 counts as medium.
        Driver.SetTriggerAnimation(
            shelf.Transform.Position.Y switch
            {
                < LowShelf => "PickLow",
                > HighShelf => "PickHigh",
                _ => "PickMedium",
            }
        );
        // Cleared so that a pick signalled for an earlier product does not end this wait.
        isPicking = false;
        yield return Wait.Until(() => isPicking);

        // The unit may have been packed under the reaching hand.
        if (!model.IsAlive)
            yield break;
        model.SetParent(Customer.HandAttachments.Grip);
        model.Transform.SettleAt(Vector3.Zero, GripSeconds);
        yield return Wait.Until(() => Driver.Animator.State == "Idle");
        model.Destroy();
        yield return Wait.Seconds(SecondsAfterPick);
    }

    private void LeaveUnit()
    {
        if (currentShelvingUnit is not { IsAlive: true } unit)
            return;
        unit.SetAvailable(true);
        unit.Close(forced: true, playSFX: false);
    }
}
