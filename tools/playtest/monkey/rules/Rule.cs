namespace Tarnwick.Playtesting;

/// <summary>Something that must always hold. Each is made anew for every park that is loaded.</summary>
internal abstract class Rule
{
    protected static StoreManager Park => StoreManager.Instance;
    protected static GameData Data => DataManager.Instance.Data;
    protected static UIManager Ui => UIManager.Instance;
    protected static PlayerController Player => PlayerController.Instance;

    public virtual void CheckFrame() { }

    /// <summary>Runs once a second, with every component of the scene.</summary>
    public virtual void CheckScene(List<Component> scene) { }
}
