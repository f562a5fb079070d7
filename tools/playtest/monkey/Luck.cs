/*
 * Draws every choice from one seeded generator, so the same calls in the same order give the same
 * choices.
 */
namespace Tarnwick.Playtesting;

/// <summary>The monkey's own dice, apart from the game's.</summary>
internal sealed class Luck(int seed)
{
    private readonly Random random = new(seed);

    public bool Of(float chance) => random.NextSingle() < chance;

    public int Below(int limit) => random.Next(limit);

    public float Between(float least, float most) => least + random.NextSingle() * (most - least);

    /// <summary>Mostly brief, now and then up to the limit.</summary>
    public float Moment(float most) => most * MathF.Pow(random.NextSingle(), 3);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public T? Any<T>(IEnumerable<T> choices)
        where T : class => choices.ToList() is { Count: > 0 } list ? Pick(list) : null;

    public Act Pick(Act[] acts)
    {
        var draw = Below(acts.Sum(act => act.Weight));
        // With weights 7, 4 and 1, a draw of 8 falls to 1, then to -3, so the second act wins.
        // Weight 0 never wins.
        return acts.First(act => (draw -= act.Weight) < 0);
    }
}
