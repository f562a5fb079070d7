/*
 * Runs the buy-a-pool stage as two routines side by side. BuyPoolTutorialFlow looks at the park
 * and shows the hint for ordering, fetching the box or placing the pool, while
 * ActivateBuyPoolStage waits for two marks in the saved record, PickupBox and PoolSpawned. The
 * event handlers set those marks, or WaitForMark does when time runs out. isAwaitingPool links the
 * two: WaitForDelivery raises it, OnFurnitureBoxDelivered clears it, and the timeout stands still
 * meanwhile.
 */
using Quelbrook.Tarnwick;
using static Orvalle.BuyPoolTutorialStep;

namespace Orvalle;

// Getting a pool into the park, from wherever it is now: unbought, on its way, in its box or in the air.
public sealed partial class TutorialController
{
    private const float SecondsBetweenSiteChecks = 0.5f;
    private const float PickupSeconds = 300;
    private const float PlacementSeconds = 120;

    /// <summary>From the first step at the computer until the box lands.</summary>
    private bool isAwaitingPool;

    /// <summary>Open ground where a pool fits, which it does not where the boxes land.</summary>
    public required PoolSite PoolSite { get; init; }

    private static bool IsMovingFurniture => IsOffered(ActionType.Rotate);

    private static bool HoldsPool(FurnitureBox box) => DataManager.Instance.GetFurnitureById(box.FurnitureId) is Pool;

    private static FurnitureBox? FindPoolBox() =>
        App.Scenes.FindAll<FurnitureBox>().Find(box => !box.Owner.IsDoomed && HoldsPool(box));

    private IEnumerator<Wait> ActivateBuyPoolStage()
    {
        var flow = StartRoutine(BuyPoolTutorialFlow());
        // PickupBox is marked when the box is opened, not when it is lifted; see
        // OnFurnitureBoxOpened.
        yield return Wait.For(
            WaitForMark(PickupBox, flow, PickupSeconds, "[Tutorial] Box pickup timeout - marking as completed")
        );
        yield return Wait.For(
            WaitForMark(
                PoolSpawned,
                flow,
                PlacementSeconds,
                "[Tutorial] Pool placement timeout - proceeding to start new day anyway"
            )
        );
        // After a timeout the flow may still be running, and would go on showing its hints into
        // the next stage.
        flow.Stop();
        // Needed when the flow ended because the park already had a pool and no handler set the
        // mark; a repeat is ignored.
        MarkBuyPoolStepCompleted(PoolSpawned);
        SetTutorialStage(TutorialStage.StartNewDay);
    }

    /// <summary>A player who gets nowhere with the pool still gets a first day, and is asked for the pool again in it.</summary>
    private IEnumerator<Wait> WaitForMark(BuyPoolTutorialStep step, Routine flow, float seconds, string timeoutWarning)
    {
        for (var waited = 0f; flow.IsRunning && !IsBuyPoolStepCompleted(step); waited += Time.Delta)
        {
            // Ordering and delivery do not count towards the limit: the 300 seconds for the box
            // start from zero once it has landed.
            if (isAwaitingPool)
                waited = 0;
            if (waited >= seconds)
            {
                Log.Warning(timeoutWarning);
                MarkBuyPoolStepCompleted(step);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The later stages come back here when the player packs the pool up again.</summary>
    private IEnumerator<Wait> BuyPoolTutorialFlow()
    {
        while (!Park.HasPools())
        {
            // Chosen afresh after each wait. Furniture in hand comes first, since its box may be
            // gone by then; asked last, the player would be sent to order another pool.
            yield return Wait.For(
                IsMovingFurniture ? WaitForPoolPlacement()
                : FindPoolBox() is { } box ? WaitForPickup(box)
                : WaitForDelivery()
            );
        }
    }

    private IEnumerator<Wait> WaitForDelivery()
    {
        // Raised before ordering, so that a box which lands while the player is still at the
        // computer is noticed and the wait below is skipped.
        isAwaitingPool = true;
        if (!PC.Instance.HasOnOrder<Pool>())
            yield return Wait.For(OrderPool());
        if (isAwaitingPool)
            Say("Waiting for your pool delivery...", Color.Yellow);
        while (isAwaitingPool)
        {
            Guide.Show(TutorialHint.AwaitDelivery, Park.DeliveryPoint, arrowHeight: 0);
            yield return Wait.NextFrame;
        }
        Say("Your pool has arrived! Pick up the box and open it.", Color.Green);
    }

    /// <summary>
    /// A box with other furniture leaves the flag as it is; a pool box turns it false, and false
    /// stays false.
    /// </summary>
    private void OnFurnitureBoxDelivered(FurnitureBox box) => isAwaitingPool &= !HoldsPool(box);

    private IEnumerator<Wait> WaitForPickup(FurnitureBox box)
    {
        var highlight = box.Owner.Add(new Outline());
        try
        {
            while (box.IsAlive && !IsMovingFurniture && !Park.HasPools())
            {
                highlight.Enabled = box.Carry.Player is null;
                if (IsOffered(ActionType.Open) && Player.StateManager.CurrentState == PlayerState.Moving)
                    Guide.Show(TutorialHint.OpenBox);
                else
                    LeadTo(TutorialHint.FetchBox, box.Transform);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            highlight.Remove();
        }
    }

    private void OnFurnitureBoxOpened(FurnitureBox box)
    {
        // The handler stays subscribed through later stages, where opening a pool's box again must
        // not touch the record.
        if (CurrentTutorialStage != TutorialStage.BuyPool || !HoldsPool(box))
            return;
        MarkBuyPoolStepCompleted(PickupBox);
        Say("Opening the box...", Color.Yellow);
    }

    private IEnumerator<Wait> WaitForPoolPlacement()
    {
        if (App.Scenes.FindAll<Pool>().Find(pool => pool.IsMoving) is not { } carried)
        {
            Guide.Show(TutorialHint.PlaceFurniture);
            yield return Wait.Until(() => !IsMovingFurniture);
            yield break;
        }

        Say("Move the pool to where you want it and press 'Place' to place it!", Color.Yellow);
        // The first check is due at once, so a site is sought on the first frame and then every
        // half second, while the hint is renewed each frame.
        for (var nextCheck = Time.Now; IsMovingFurniture; )
        {
            if (Time.Now >= nextCheck)
            {
                PoolSite.FindRoomFor(carried);
                nextCheck = Time.Now + SecondsBetweenSiteChecks;
            }
            Guide.Show(TutorialHint.PlacePool, PoolSite.Transform);
            yield return Wait.NextFrame;
        }
    }

    private void OnPoolPlaced(Pool pool)
    {
        if (CurrentTutorialStage != TutorialStage.BuyPool)
            return;
        MarkBuyPoolStepCompleted(PoolSpawned);
        Say("Perfect! Your pool has been placed and is ready for customers!", Color.Green);
    }
}
