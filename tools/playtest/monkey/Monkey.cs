using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>
/// Plays one seed: starts an errand, breaks it off as often as not, does a few senseless things, and must then get back
/// to walking freely. A <see cref="Referee"/> watches every frame. The same seed plays the same game.
/// </summary>
public sealed class Monkey
{
    private const float LongestAct = 120;
    private const float BreakOffChance = 0.55f;
    private const int ActsRemembered = 14;

    private readonly Playtest game;
    private readonly Luck luck;
    private readonly Tally tally;
    private readonly Referee referee;
    private readonly Errands errands;
    private readonly Mischief mischief;
    private readonly Queue<string> lastActs = new();
    private double secondsPlayed;
    private double breakOffAt = double.MaxValue;
    private float? breakOffOnceBusy;

    private Monkey(Playtest game, Luck luck, Tally tally)
    {
        (this.game, this.luck, this.tally) = (game, luck, tally);
        referee = new Referee(game, tally);
        errands = new Errands(game, luck);
        mischief = new Mischief(game, luck);
        game.OnFrame += WatchTheTime;
    }

    /// <summary>Hears of each act as it begins and ends.</summary>
    private Action<string>? Trace { get; init; }

    /// <exception cref="BrokenRule">With the start and the last acts in its message.</exception>
    public static void Play(
        int seed,
        float minutes,
        Tally tally,
        Action<string>? trace = null,
        string? shotFolder = null
    )
    {
        var luck = new Luck(seed);
        var start = new MonkeyStart(seed, luck);
        using var game = start.Launch(shotFolder);
        var monkey = new Monkey(game, luck, tally) { Trace = trace };
        tally.Add($"start: {start.Park}");
        tally.Add($"start: {game.Options.Fps} fps");
        tally.Add($"start: {(game.Options.Touch ? "touch" : "keyboard")}");
        try
        {
            while (monkey.secondsPlayed < minutes * 60)
                monkey.PlayRound();
            monkey.FinishTutorial();
        }
        catch (Exception fault)
        {
            game.Shot($"monkey-{seed}");
            var what = fault is BrokenRule ? fault.Message : fault.ToString();
            throw new BrokenRule(
                $"{game.Failure(what).Message}\nIn a {start.Park} park, after:\n{string.Join('\n', monkey.lastActs)}",
                fault
            );
        }
    }

    private void PlayRound()
    {
        var isBrokenOff = luck.Of(BreakOffChance);
        var (within, onceBusy) =
            !isBrokenOff ? (LongestAct, LongestAct)
            : luck.Of(0.7f) ? (LongestAct, luck.Moment(8))
            : (luck.Between(0, 15), LongestAct);
        while (!Try(luck.Pick(errands.All), within, onceBusy)) { }

        for (var left = luck.Below(isBrokenOff ? 4 : 2); left > 0 && game.IsInPark; left--)
            Try(luck.Pick(mischief.All));
        // Closing time should find the player in the middle of something.
        if (game.IsInPark && game.Player.State != PlayerState.Free)
            Try(mischief.WaitForClosing);

        Note("finds the way back");
        referee.CheckWayBack();
    }

    /// <summary>Whatever was done to the park, doing as the screen says must still lead to the tutorial's end.</summary>
    private void FinishTutorial()
    {
        const int MostTries = 12;
        for (var tries = 0; game.Tutorial().CurrentTutorialStage != TutorialStage.Done; tries++)
        {
            if (tries == MostTries)
                throw new BrokenRule($"The tutorial cannot be finished. It asks: {game.TutorialPrompt()}");
            Try(new Act("finish the tutorial", 0, () => game.FollowTutorial()));
            referee.CheckWayBack();
        }
    }

    /// <summary>Answers false if there was no occasion for the act.</summary>
    /// <param name="within">The seconds after which it is broken off.</param>
    /// <param name="onceBusy">The same, from when the player leaves off walking freely, so that few breaks fall on walks.</param>
    private bool Try(Act act, float within = LongestAct, float onceBusy = LongestAct)
    {
        var (state, outcome, detail) = (game.Player.State, "done", "");
        (breakOffAt, breakOffOnceBusy) = (secondsPlayed + within, onceBusy);
        try
        {
            if (!act.Do())
                return false;
        }
        catch (BreakOff)
        {
            outcome = "broken off";
        }
        catch (PlaytestFailure failure)
        {
            referee.CheckLog();
            (outcome, detail) = ("thwarted", $" ({failure.Message.Split('\n')[0]})");
        }
        catch
        {
            Note($"{act.Name} from {state}: cut short");
            throw;
        }
        finally
        {
            (breakOffAt, breakOffOnceBusy) = (double.MaxValue, null);
        }
        tally.Add($"act: {act.Name}, {outcome}");
        Note($"{act.Name} from {state}: {outcome}{detail}");
        return true;
    }

    private void WatchTheTime()
    {
        secondsPlayed += game.FrameSeconds;
        if (breakOffOnceBusy is { } delay && game.IsInPark && game.Player.State != PlayerState.Free)
            (breakOffAt, breakOffOnceBusy) = (Math.Min(breakOffAt, secondsPlayed + delay), null);
        if (secondsPlayed >= breakOffAt)
            throw new BreakOff();
    }

    private void Note(string text)
    {
        var place = game.IsInPark ? $"{game.Player.State} at {game.Player.Position:F1}" : "at the title";
        var line = $"  {secondsPlayed, 7:F1} s  {text}; {place}";
        Trace?.Invoke(line);
        lastActs.Enqueue(line);
        if (lastActs.Count > ActsRemembered)
            lastActs.Dequeue();
    }

    private sealed class BreakOff : Exception;
}
