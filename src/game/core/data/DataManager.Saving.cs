namespace Quelbrook.Tarnwick;

public sealed partial class DataManager
{
    private double playtimeCountedUntil;
    private bool hasSceneStarted;

    /// <summary>The slot's file holds something that this park does not, and there is no copy of it.</summary>
    private bool mustKeepFile;

    /// <summary>
    /// Asks the scene for its records. The lists of scene objects have just been emptied and both refund values set
    /// to zero, so listeners add to them.
    /// </summary>
    public event Action? OnSave;

    /// <summary>Writes the slot. A failure is shown on screen, answers false and leaves the old file.</summary>
    public bool SaveGameData()
    {
        // Objects that have not started yet would be missing from the save.
        if (!hasSceneStarted)
            return false;

        CollectSceneState();
        if (!mustKeepFile && SaveSystem.SaveData(Data, SaveSlot.FileName(SaveSlot.Current)))
            return true;
        UIManager.Instance.Message.Log("The game could not be saved!", Color.Red);
        return false;
    }

    protected override void OnStart() => StartRoutine(AllowSavingOnceStarted());

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            SaveGameData();
    }

    protected override void OnApplicationQuit()
    {
        Tween.KillAll();
        SaveGameData();
    }

    private IEnumerator<Wait> AllowSavingOnceStarted()
    {
        yield return Wait.EndOfFrame;
        hasSceneStarted = true;
    }

    private void CollectSceneState()
    {
        Data.SavedFurnitures.Clear();
        Data.SavedBoxes.Clear();
        Data.SavedFurnitureBoxes.Clear();
        Data.SavedCleanables.Clear();
        Data.PendingOrdersValue = 0;
        Data.UnpaidProductsValue = 0;
        Data.TotalMinutes = TimeManager.Instance.TotalMinutes;
        Data.LastSaved = Time.WallClock;

        // Not by the wall clock, which jumps when the clocks change or the machine sleeps.
        Data.TotalPlaytime += TimeSpan.FromSeconds(Time.RealNow - playtimeCountedUntil);
        playtimeCountedUntil = Time.RealNow;
        OnSave?.Invoke();
    }
}
