namespace Quelbrook.Tarnwick.Content;

/// <summary>Variety for the scenery. It is apart from the game's chance, so the park looks alike in every game.</summary>
internal sealed class Dice(uint seed)
{
    private uint state = seed * 2654435761u + 1;

    public float Between(float min, float max)
    {
        state = state * 1664525 + 1013904223;
        return float.Lerp(min, max, (state >> 8) / (float)(1 << 24));
    }

    public int Below(int count) => (int)Between(0, count);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    public Vector3 Within(Plot plot) => new(Between(plot.West, plot.East), 0, Between(plot.South, plot.North));
}
