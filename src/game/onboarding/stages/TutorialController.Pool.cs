using Quelbrook.Tarnwick;

namespace Orvalle;

// Getting a pool into the park, from wherever it is now: unbought, on its way, in its box or in the air.
public sealed partial class TutorialController
{
    private const float SecondsBetweenSiteChecks = 0.5f;

    /// <summary>Open ground where a pool fits, which it does not where the boxes land.</summary>
    public required PoolSite PoolSite { get; init; }

    private static bool IsMovingFurniture => IsOffered(ActionType.Rotate);

    private static FurnitureBox? FindPoolBox() =>
        App
            .Scenes.FindAll<FurnitureBox>()
            .Find(box => !box.Owner.IsDoomed && DataManager.Instance.GetFurnitureById(box.FurnitureId) is Pool);

    private IEnumerator<Wait> BuyPoolStage()
    {
        yield return Wait.For(ProvidePool());
        MarkBuyPoolStepCompleted(BuyPoolTutorialStep.PoolSpawned);
        SetTutorialStage(TutorialStage.StartNewDay);
    }

    /// <summary>The later stages come back here when the player packs the pool up again.</summary>
    private IEnumerator<Wait> ProvidePool()
    {
        while (!Park.HasPools())
        {
            yield return Wait.For(
                IsMovingFurniture ? WaitForPlacement()
                : FindPoolBox() is { } box ? WaitForPickup(box)
                : PC.Instance.HasOnOrder<Pool>() ? WaitForDelivery()
                : OrderPool()
            );
        }
    }

    private IEnumerator<Wait> WaitForDelivery()
    {
        Say("Waiting for your pool delivery...", Color.Yellow);
        while (PC.Instance.HasOnOrder<Pool>())
        {
            Guide.Show(TutorialHint.AwaitDelivery, Park.DeliveryPoint, arrowHeight: 0);
            yield return Wait.NextFrame;
        }
        Say("Your pool has arrived! Pick up the box and open it.", Color.Green);
    }

    private IEnumerator<Wait> WaitForPickup(FurnitureBox box)
    {
        var highlight = box.Owner.Add(new Outline());
        while (box.IsAlive && !IsMovingFurniture)
        {
            highlight.Enabled = box.Carry.Player is null;
            if (IsOffered(ActionType.Open) && Player.StateManager.CurrentState == PlayerState.Moving)
                Guide.Show(TutorialHint.OpenBox);
            else
                LeadTo(TutorialHint.FetchBox, box.Transform);
            yield return Wait.NextFrame;
        }
        highlight.Remove();
    }

    private IEnumerator<Wait> WaitForPlacement()
    {
        if (App.Scenes.FindAll<Pool>().Find(pool => pool.IsMoving) is not { } carried)
        {
            Guide.Show(TutorialHint.PlaceFurniture);
            yield return Wait.Until(() => !IsMovingFurniture);
            yield break;
        }

        MarkBuyPoolStepCompleted(BuyPoolTutorialStep.PickupBox);
        Say("Opening the box...", Color.Yellow);
        Say("Move the pool to where you want it and press 'Place' to place it!", Color.Yellow);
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
        if (Park.HasPools())
            Say("Perfect! Your pool has been placed and is ready for customers!", Color.Green);
    }
}
