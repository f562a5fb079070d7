namespace Tarnwick.Platform;

/// <summary>The one seeded random source of the rules.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static bool Of(float probability) => Value < probability;

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => App.Current.Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public static Vector3 InsideUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
