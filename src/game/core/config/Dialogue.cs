namespace Quelbrook.Tarnwick;

/// <summary>The things a visitor may say in one situation.</summary>
public sealed record Dialogue
{
    public required IReadOnlyList<string> Lines { get; init; }

    public string GetRandomLine() => Chance.Pick(Lines);
}
