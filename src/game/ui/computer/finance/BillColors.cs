namespace Quelbrook.Tarnwick;

/// <summary>The colours of a bill's status, from settled to most pressing.</summary>
public sealed record BillColors(Color Paid, Color DueNormal, Color DueSoon, Color Grace, Color Overdue);
