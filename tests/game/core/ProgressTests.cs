/*
 * Checks experience levels, the chain of missions and the purchase of expansions. The tests work
 * on the managers and save data of a loaded park and expect exact numbers for rewards, balances
 * and levels. Missions are taken in catalogue order, so each one must be completed and advanced
 * before the next can be tested. The expansion test also restarts the game to see that what was
 * bought is read back from the save.
 */
using static Quelbrook.Tarnwick.Tests.SavedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ProgressTests
{
    private static MissionManager Missions => MissionManager.Instance;

    [Fact]
    public void Each_level_needs_more_experience_and_one_gain_can_cross_several()
    {
        using var game = Load();
        // The need for level n is 5 * 1.1^(n-1), rounded up: level 3 gives 6.05 and so 7, and
        // level 20 gives 30.58 and so 31.
        var gentle = GameConfig.Instance with { BaseExperience = 5, GrowthFactor = 1.1f };
        Assert.Equal(
            [5, 6, 7, 7, 8, 9, 9, 10, 11, 12, 31],
            Enumerable.Range(1, 10).Append(20).Select(gentle.ExperienceForLevel)
        );

        List<int> levels = [];
        DataManager.ExperienceData? gain = null;
        DataManager.Instance.OnLevelUp += levels.Add;
        DataManager.Instance.OnExperienceGain += data => gain = data;
        // The gain covers levels 1 to 3 exactly and adds 2. It must raise three level events and
        // leave 2 points towards what level 4 needs.
        DataManager.Instance.AddExperience(Enumerable.Range(1, 3).Sum(GameConfig.Instance.ExperienceForLevel) + 2);

        Assert.Equal([2, 3, 4], levels);
        Assert.Equal(new(2, GameConfig.Instance.ExperienceForLevel(4)), gain);
    }

    [Fact]
    public void Every_mission_counts_only_its_own_goal_and_pays_once()
    {
        using var game = Load();
        foreach (var mission in Catalogue.Instance.Missions)
        {
            Assert.Equal(mission, Missions.GetCurrentMission());
            // This is the live record of the mission, held so that its progress can be read after
            // each call below.
            var progress = Data.CurrentMission!;
            var money = Data.PlayerMoney;

            foreach (var goal in Enum.GetValues<Mission.Goal>().Where(goal => goal != mission.GoalType))
                Missions.UpdateMission(goal, 1, mission.TargetId);
            // A target of 0 names no particular thing, so only missions with a target can be tried
            // with a wrong one.
            if (mission.TargetId != 0)
                Missions.UpdateMission(mission.GoalType, 1, mission.TargetId + 1);
            // Advancing an unfinished mission must do nothing: no progress, no reward and no move
            // to the next one.
            Missions.AdvanceMission();
            Assert.Equal((0, money), (progress.Progress, Data.PlayerMoney));

            if (mission.GoalType == Mission.Goal.License)
                Data.OwnedLicenses.Add(mission.TargetId);
            // Overshooting by 7 shows that progress stops at the goal amount.
            Missions.UpdateMission(mission.GoalType, mission.GoalAmount + 7, mission.TargetId);
            Assert.Equal((mission.GoalAmount, true), (progress.Progress, progress.IsComplete));
            Missions.AdvanceMission();
            Assert.Equal(money + mission.Reward, Data.PlayerMoney);
        }

        Assert.Null(Data.CurrentMission);
        // With no mission left, both calls must be harmless and not throw.
        Missions.UpdateMission(Mission.Goal.Checkout, 1);
        Missions.AdvanceMission();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_mission_for_an_owned_licence_waits_for_a_purchase_only_if_one_is_left(int left, bool isComplete)
    {
        // The first mission is marked complete so that a single AdvanceMission leads to the
        // licence mission. SkipLast leaves out the given number of licences: with 1 there is still
        // one to buy and the mission waits, with 0 it is complete as soon as it begins.
        using var game = Load(save =>
        {
            save.CurrentMission!.IsComplete = true;
            save.OwnedLicenses =
            [
                .. Catalogue.Instance.Licenses.Where(l => !l.IsOwnedByDefault).SkipLast(left).Select(l => l.Id),
            ];
        });

        Missions.AdvanceMission();

        Assert.Equal(Mission.Goal.License, Missions.GetCurrentMission()!.GoalType);
        Assert.Equal(isComplete, Data.CurrentMission!.IsComplete);
    }

    [Fact]
    public void Expansions_are_bought_in_order_with_what_comes_with_them_and_stay_bought()
    {
        // The money is one short of the price of all expansions together, so the purchases must
        // stop just before the last.
        using var game = Load(save =>
            save.PlayerMoney = Catalogue.Instance.Expansions.Sum(area => area.UnlockPrice) - 1
        );
        var unbought = Switches();
        // Built from the first entry but not among the store's own expansions. It must count as
        // purchased and not as current, whereas the store's first one is current and not yet
        // purchased.
        var stray = new Expansion(Catalogue.Instance.Expansions[0]);
        Assert.Equal(
            (true, false, false, true),
            (
                StoreManager.Instance.IsExpansionPurchased(stray),
                StoreManager.Instance.IsCurrentExpansion(stray),
                StoreManager.Instance.IsExpansionPurchased(StoreManager.Instance.Expansions[0]),
                StoreManager.Instance.IsCurrentExpansion(StoreManager.Instance.Expansions[0])
            )
        );

        // Buys until a purchase is refused. Four succeed, and the one unit added afterwards pays
        // for the fifth with nothing left over.
        while (StoreManager.Instance.PurchaseExpansion()) { }
        Assert.Equal(4, Data.ExpansionLevel);
        DataManager.Instance.PlayerMoney++;
        Assert.True(StoreManager.Instance.PurchaseExpansion());
        Assert.Equal(0, Data.PlayerMoney);
        // Ample money makes sure that the refusal comes from having no expansion left to buy.
        DataManager.Instance.PlayerMoney = 1_000_000;
        Assert.False(StoreManager.Instance.PurchaseExpansion());

        Assert.True(Data.IsFoodCourtUnlocked && Data.IsWarehouseUnlocked);
        Assert.Equal([DataManager.Instance.GetDefaultLicense().LicenseID], Data.OwnedLicenses);
        Assert.Contains("expansion_unlock_food_court", game.Log.AnalyticsEvents);
        var bought = Switches();
        // Buying an area flips each of its children: what was hidden is shown, and what stood in
        // its place is hidden.
        Assert.Equal(string.Concat(unbought.Select(on => on == '0' ? '1' : '0')), bought);
        game.Restart(slot: 1);
        Assert.Equal(bought, Switches());

        // Writes one character per child object of the expansion areas, in order, so that two
        // states can be compared as strings.
        static string Switches() =>
            string.Concat(
                StoreManager
                    .Instance.Expansions.SelectMany(area => area.Owner.Children)
                    .Select(child => child.Active ? '1' : '0')
            );
    }
}
