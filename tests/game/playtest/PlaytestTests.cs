namespace Quelbrook.Tarnwick.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void Only_an_announced_error_may_be_logged_and_it_must_be()
    {
        using (var game = Playtest.Launch())
        {
            game.Log.ExpectError("announced");
            Log.Error("This one was announced.");
            game.Step();

            Log.Error("A surprise.");
            Assert.Contains("A surprise.", Assert.Throws<PlaytestFailure>(() => game.Step()).Message);
        }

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
            return [.. App.Physics.Colliders.Select(collider => collider.Transform.Position)];
        }
    }

    [Fact]
    public void A_prepared_park_is_open_and_only_a_proper_quit_keeps_its_changes()
    {
        using var game = Playtest.OpenPark(park => park.At(10).WithMoney(500));
        Assert.Equal((true, 10), (game.Store.IsOpen, game.Clock.Hour));

        DataManager.Instance.PlayerMoney = 600;
        game.Restart(PreparedPark.Slot, pullThePlug: true);
        Assert.Equal(500, game.Data.PlayerMoney);

        DataManager.Instance.PlayerMoney = 700;
        game.Restart(PreparedPark.Slot);
        Assert.Equal(700, game.Data.PlayerMoney);
    }
}
