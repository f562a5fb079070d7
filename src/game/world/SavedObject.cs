namespace Quelbrook.Tarnwick;

/// <summary>Something in the park that writes its own record at every save, from the moment it exists.</summary>
public abstract class SavedObject : Component
{
    protected override void OnCreate() => DataManager.Instance.OnSave += SaveUnlessDoomed;

    protected override void OnDestroy() => DataManager.Instance.OnSave -= SaveUnlessDoomed;

    protected abstract void Save(GameData data);

    private void SaveUnlessDoomed()
    {
        if (!Owner.IsDoomed)
            Save(DataManager.Instance.Data);
    }
}
