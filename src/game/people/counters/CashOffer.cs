namespace Quelbrook.Tarnwick;

/// <summary>What a visitor who pays in cash hands over.</summary>
public static class CashOffer
{
    private const float ExactChangeChance = 0.3f;
    private const int LargestNote = 5000;
    private const int RoundSum = 500;

    /// <summary>The notes and coins in cents, largest first.</summary>
    public static IReadOnlyList<int> Denominations { get; } = [LargestNote, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    /// <summary>Most often the largest note, else the next round sum, now and then the exact amount.</summary>
    public static decimal GetRandomPaymentOption(decimal total)
    {
        var cents = (int)Math.Round(total * 100);
        var note = Math.Max(cents, LargestNote) / 100m;
        var roundSum = GetHigherDenomination(cents) / 100m;
        return HasExactChange(cents) ? Chance.Pick([total, note, note, roundSum]) : Chance.Pick([note, note, roundSum]);
    }

    private static bool HasExactChange(int cents) => cents <= LargestNote && Chance.Of(ExactChangeChance);

    private static int GetHigherDenomination(int cents) => (cents + RoundSum - 1) / RoundSum * RoundSum;
}
