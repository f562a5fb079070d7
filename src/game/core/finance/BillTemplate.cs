namespace Quelbrook.Tarnwick;

/// <summary>A bill that recurs: rent, electricity or a salary.</summary>
public sealed record BillTemplate
{
    public BillType Type { get; init; }

    /// <summary>It is issued on every day whose number this divides; never when 0.</summary>
    public int FrequencyInDays { get; init; } = 1;
    public int DueOffset { get; init; } = 1;
    public int GracePeriodDays { get; init; } = 1;
    public decimal Amount { get; init; } = 100;
    public decimal PenaltyMultiplier { get; init; } = 0.25m;

    public decimal LatePenalty => Amount * PenaltyMultiplier;

    public bool IsIssuedOn(int day) => FrequencyInDays > 0 && day % FrequencyInDays == 0;
}
