namespace Quelbrook.Tarnwick;

/// <summary>What a save slot holds: a park, nothing, or a damaged file that may be deleted but never overwritten.</summary>
public sealed record SaveSlot(int Number, GameData? Data, bool IsDamaged)
{
    public const int Count = 3;
    private const string PreferenceKey = "Slot";

    /// <summary>The slot that the park scene loads and saves, from 1.</summary>
    public static int Current
    {
        get => App.Preferences.GetInt(PreferenceKey, 1);
        set => App.Preferences.Set(PreferenceKey, value);
    }

    public bool IsEmpty => Data is null && !IsDamaged;

    public static string FileName(int number) => $"GameData{number}";

    public static SaveSlot Read(int number)
    {
        try
        {
            return new SaveSlot(number, SaveSystem.LoadData<GameData>(FileName(number)), IsDamaged: false);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"[SaveSlot] Slot {number} is damaged: {fault.Message}");
            return new SaveSlot(number, null, IsDamaged: true);
        }
    }

    public static void Delete(int number) => SaveSystem.Delete(FileName(number));
}
