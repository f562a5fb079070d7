/*
 * Looks for two independent jobs at once, a patch of litter and an empty box with a bin to take
 * it, and then does the litter first. Each errand carries a condition of its own, because the
 * player or another janitor may change things between the search and the arrival.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Cleans the nearest litter, and carries empty boxes to a bin.</summary>
public sealed class Janitor : WalkingEmployee
{
    private const float BinStandOff = 1.1f;

    private Cleanable? cleanable;
    private Box? emptyBox;
    private TrashCanLid? trashCan;

    public required Cleaner Cleaner { get; init; }

    public override EmployeeType Type => EmployeeType.Janitor;

    private Predicate<Cleanable> IsInReach => field ??= litter => CanReach(litter.Transform.Position);

    protected override void LocateTargets()
    {
        // The bin is the one nearest to the box, not to the janitor, since the walk to it starts
        // from there.
        var (park, here) = (StoreManager.Instance, Transform.Position);
        cleanable = park.GetNearestCleanable(here, IsInReach);
        emptyBox = Nearest(park.Boxes, here, IsRubbish);
        trashCan = emptyBox is null
            ? null
            : Nearest(park.TrashCans, emptyBox.Transform.Position, static can => can.Furniture.IsStanding);
    }

    /// <summary>
    /// An empty box alone is no work: without a standing bin trashCan stays null. A bin is only
    /// sought for a box, so trashCan implies emptyBox.
    /// </summary>
    protected override bool IsTargetsLocated() => cleanable is not null || trashCan is not null;

    protected override void ReleaseTargets() => (cleanable, emptyBox, trashCan) = (null, null, null);

    protected override IEnumerator<Wait> RunErrands()
    {
        if (cleanable is { IsAlive: true })
            yield return Wait.For(GoToAndCleanCleanable(cleanable));
        if (emptyBox is not null && trashCan is not null)
        {
            yield return Wait.For(FindEmptyBox(emptyBox, trashCan));
            // Runs even if the fetching failed; the CarriedBox condition then keeps the janitor
            // from throwing away a box he does not hold.
            yield return Wait.For(DisposeEmptyBox(emptyBox, trashCan));
        }
    }

    private static bool IsRubbish(Box box) => box is { IsLoose: true, Quantity: 0, Carry.IsCheckingCollision: false };

    private IEnumerator<Wait> GoToAndCleanCleanable(Cleanable litter) =>
        Errand(
            litter,
            litter.Transform.Position,
            () => !litter.HasCleaner,
            Clean(litter),
            Cleaner.GetStoppingDistanceForTool(litter.ToolType)
        );

    private IEnumerator<Wait> Clean(Cleanable litter)
    {
        litter.StartCleaningStep(Cleaner);
        try
        {
            // Litter lives on for a second after its last stroke, so the wait covers that too.
            yield return Wait.Until(() => !litter.IsAlive);
        }
        finally
        {
            // Matters when the routine is disposed in mid-clean: the litter becomes free for
            // others. After a finished job the cleaner has no target and this does nothing.
            Cleaner.StopCleaning();
        }
    }

    // The player may have filled the box while the janitor was cleaning.
    private IEnumerator<Wait> FindEmptyBox(Box box, TrashCanLid can) =>
        Fetch(box, () => box.Quantity == 0 && can.Furniture.IsStanding);

    private IEnumerator<Wait> DisposeEmptyBox(Box box, TrashCanLid can) =>
        Errand(
            can,
            can.Transform.Position,
            () => CarriedBox == box && can.Furniture.IsStanding,
            ThrowIn(box, can),
            BinStandOff
        );

    private IEnumerator<Wait> ThrowIn(Box box, TrashCanLid can)
    {
        // The bin takes the box first, because DropBox lets a box that is still in the hands fall.
        can.Swallow(box.Carry, playAudio: false);
        DropBox();
        yield return Wait.Seconds(TaskInterval);
    }
}
