/*
 * Subscribes to the data manager's changes, then draws the present values once, since the events
 * only tell of later ones. Both ways go through the same Show methods, so a figure looks alike
 * however it arrives.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Money, level and experience.</summary>
public sealed class StatsDisplay : Component
{
    public required Label MoneyDisplay { get; init; }
    public required Label LevelDisplay { get; init; }
    public required Label LevelXpDisplay { get; init; }
    public required Image LevelFill { get; init; }

    protected override void OnStart()
    {
        var manager = DataManager.Instance;
        manager.OnMoneyChanged += ShowMoney;
        manager.OnLevelUp += ShowLevel;
        manager.OnExperienceGain += gain => ShowExperience(gain.CurrentExperience, gain.ExperienceForNextLevel);
        ShowMoney(manager.PlayerMoney);
        ShowLevel(manager.Data.CurrentLevel);
        ShowExperience(manager.Data.CurrentExperience, manager.CalculateExperienceForNextLevel());
    }

    private void ShowMoney(decimal amount)
    {
        // A debt keeps its minus sign and turns red; exactly zero stays white.
        MoneyDisplay.Text = $"{amount:N2}";
        MoneyDisplay.Color = amount < 0 ? Color.Red : Color.White;
    }

    private void ShowLevel(int level) => LevelDisplay.Text = $"lvl\n{level}";

    private void ShowExperience(int current, int needed)
    {
        // The cast comes before the division: 30 of 120 fills 0.25, where whole numbers would give
        // 0.
        LevelFill.Fill = (float)current / needed;
        LevelXpDisplay.Text = $"{current}/{needed} Xp";
    }
}
