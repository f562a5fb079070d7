namespace Quelbrook.Tarnwick.Tests;

/// <summary>Starts the game in a slot that a test has written, with the tutorial behind it.</summary>
internal static class SavedPark
{
    public static GameData Data => DataManager.Instance.Data;

    public static Playtest Load(Action<GameData>? arrange = null) =>
        Playtest.OpenPark(park => arrange?.Invoke(park.Save));

    /// <summary>Ends and starts days until the given one begins.</summary>
    public static void SkipToDay(int day)
    {
        while (Data.TotalDays < day)
        {
            StoreManager.Instance.EndDay();
            StoreManager.Instance.StartNewDay();
        }
    }
}
