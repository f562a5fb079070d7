namespace Quelbrook.Tarnwick;

/// <summary>A cover that keeps the player from a row's button until a level is reached.</summary>
public sealed record LevelLocker(Widget Cover, Label Text)
{
    public void LockUntil(int requiredLevel)
    {
        Text.Text = $"Unlock at Level {requiredLevel}";
        DataManager.Instance.OnLevelUp += Update;
        Update(DataManager.Instance.Data.CurrentLevel);

        void Update(int level) => Cover.Visible = level < requiredLevel;
    }
}
