/*
 * Adds up counts under names, a new name starting from zero, and lists them in ordinal order
 * whatever the culture.
 */
namespace Tarnwick.Playtesting;

/// <summary>How often things happened, by name.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Counts => counts;

    public void Add(string name, int times = 1) => counts[name] = counts.GetValueOrDefault(name) + times;
}
