/*
 * Tests the playtest harness on which the other tests rest: its check on logged errors, its
 * repeatability by seed, its saving across restarts and the parks it prepares. Each test opens a
 * game, acts on it directly or through the scripted player, and compares the state that results.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void Only_an_announced_error_may_be_logged_and_it_must_be()
    {
        using (var game = Playtest.Launch())
        {
            // The announcement comes before the error. Step is where the log is judged, so the
            // surprise below throws from the next Step and not from Log.Error.
            game.Log.ExpectError("announced");
            Log.Error("This one was announced.");
            game.Step();

            Log.Error("A surprise.");
            Assert.Contains("A surprise.", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
        }

        // There is no using here, because Dispose is the very call that has to throw.
        var quiet = Playtest.Launch();
        quiet.Log.ExpectError("never comes");
        Assert.Throws<PlaytestFailure>(quiet.Dispose);
    }

    [Fact]
    public void The_same_seed_gives_the_same_park_and_another_seed_another()
    {
        var first = AfterAMorning(seed: 5);

        Assert.Equal(first, AfterAMorning(seed: 5));
        Assert.NotEqual(first, AfterAMorning(seed: 6));

        static Vector3[] AfterAMorning(int seed)
        {
            using var game = Playtest.OpenPark(park => park.WithEverything().At(9), seed, fps: 20);
            game.Player.PassPopups();
            game.RunWithLifeguard(120);
            // The arrays are compared element by element, so the order of the colliders has to
            // repeat along with their positions.
            return [.. App.Physics.Colliders.Select(collider => collider.Transform.Position)];
        }
    }

    [Fact]
    public void A_prepared_park_is_open_and_only_a_proper_quit_keeps_its_changes()
    {
        using var game = Playtest.OpenPark(park => park.At(10).WithMoney(500));
        Assert.Equal((true, 10), (game.Store.IsOpen, game.Clock.Hour));

        DataManager.Instance.PlayerMoney = 600;
        // Pulling the plug loses the 600, so the prepared 500 comes back; the plain restart
        // further down keeps the 700.
        game.Restart(PreparedPark.Slot, pullThePlug: true);
        Assert.Equal(500, game.Data.PlayerMoney);

        DataManager.Instance.PlayerMoney = 700;
        game.Restart(PreparedPark.Slot);
        Assert.Equal(700, game.Data.PlayerMoney);
    }

    [Theory]
    [InlineData("lagoon-pool", 0)]
    [InlineData("diving-board", 0)]
    [InlineData("paddling-pool", 5)]
    public void A_park_that_has_earned_its_pieces_could_have_been_built_by_play(string model, int expansions)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, 0, 20).WithExpansions(expansions).Earned());
        var (data, catalogue) = (game.Data, Catalogue.Instance);
        var owned = catalogue.Licenses.Where(license => data.OwnedLicenses.Contains(license.Id)).ToList();
        var piece = catalogue.Furniture.Single(entry => entry.Model == model).Id;

        Assert.Contains(owned, license => license.Furniture.Contains(piece));
        Assert.All(
            owned.Where(license => license.RequiredLicense is not null),
            license => Assert.Contains(license.RequiredLicense!.Value, data.OwnedLicenses)
        );
        // The level must suffice for the most demanding of the owned licences and the expansions
        // taken, which are counted from the start of the catalogue.
        var levels = owned
            .Select(license => license.Level)
            .Concat(catalogue.Expansions.Take(expansions).Select(expansion => expansion.RequiredLevel));
        Assert.True(data.CurrentLevel >= levels.Max(), $"level {data.CurrentLevel}");
        // Allows at most one level gained a day: level 5 needs day 4 or later.
        Assert.True(data.TotalDays >= data.CurrentLevel - 1, $"day {data.TotalDays} at level {data.CurrentLevel}");
        var mission = catalogue.Missions.Single(each => each.MissionId == data.CurrentMission!.MissionID);
        // The current mission must not ask for a licence that the park already owns.
        Assert.False(mission.GoalType == Mission.Goal.License && data.OwnedLicenses.Contains(mission.TargetId));
    }
}
