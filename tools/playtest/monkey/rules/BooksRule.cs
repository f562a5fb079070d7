/*
 * Recomputes two figures from their parts and throws a BrokenRule when one differs: the money from
 * the day's summary in CheckFrame, and the capacity from the scene's furniture in CheckScene.
 */
namespace Tarnwick.Playtesting;

/// <summary>The day's figures add up to the money, and the capacity to the attractions that stand.</summary>
internal sealed class BooksRule : Rule
{
    public override void CheckFrame()
    {
        var day = Data.CurrentSummary;
        if (day.PreviousBalance + day.TotalRevenues - day.TotalSpending != Data.PlayerMoney)
        {
            throw new BrokenRule(
                $"The summary does not add up: {day.PreviousBalance} + {day.TotalRevenues} - {day.TotalSpending} is not {Data.PlayerMoney}."
            );
        }
    }

    public override void CheckScene(List<Component> scene)
    {
        // A piece being moved does not count, so with pieces for 10 and 15 and the second one
        // lifted, the park's maximum must be 10.
        var standing = scene.OfType<Furniture>().Where(piece => !piece.IsMoving).Sum(piece => piece.Entry.Capacity);
        if (Park.MaxCustomers != standing)
            throw new BrokenRule($"The capacity is {Park.MaxCustomers}, but the attractions hold {standing}.");
    }
}
