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
}
