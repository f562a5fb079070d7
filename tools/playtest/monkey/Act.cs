namespace Tarnwick.Playtesting;

/// <summary>Something the monkey does, more often the greater its weight.</summary>
/// <param name="Do">Answers false if the park gives no occasion for it.</param>
internal sealed record Act(string Name, int Weight, Func<bool> Do)
{
    public Act(string name, int weight, Action always)
        : this(
            name,
            weight,
            () =>
            {
                always();
                return true;
            }
        ) { }
}

/// <summary>Somebody else, such as a member of staff, got there first, and left the act nothing to do.</summary>
internal sealed class Forestalled(string message) : Exception(message);
