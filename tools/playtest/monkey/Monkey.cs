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
    private readonly Excuses excuses;
    private readonly Queue<string> lastActs = new();
    private double secondsPlayed;
    private double breakOffAt = double.MaxValue;
    private float? breakOffOnceBusy;

    /// <summary>Since the way back, random input may have left the controls in any state.</summary>
    private bool isAfterMischief;

    private Monkey(Playtest game, Luck luck, Tally tally)
    {
        (this.game, this.luck, this.tally) = (game, luck, tally);
        referee = new Referee(game, tally);
        errands = new Errands(game, luck);
        mischief = new Mischief(game, luck);
        excuses = new Excuses(game);
        game.OnFrame += WatchTheTime;
        game.Player.OnStoppedShort += why =>
        {
            tally.Add("seen: a walk stopped short by people");
            Note($"stops short: {why}");
        };
        foreach (var act in Acts)
            tally.Add(Outcome(act, "done"), times: 0);
    }

    /// <summary>Every act that the monkey may choose.</summary>
    private IEnumerable<Act> Acts => [.. errands.All, .. mischief.All, mischief.WaitForClosing];

    /// <summary>Hears of each act as it begins and ends.</summary>
    private Action<string>? Trace { get; init; }

    /// <exception cref="BrokenRule">With the start and the last acts in its message.</exception>
    public static void Play(
        int seed,
        float minutes,
        Tally tally,
        Action<string>? trace = null,
        string? shotFolder = null,
        bool watchBodies = false
    )
    {
        var luck = new Luck(seed);
        var start = new MonkeyStart(seed, luck);
        using var game = start.Launch(shotFolder, watchBodies);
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

    /// <summary>Tries one act, by its name, in a park that is open already. Answers false if there was no occasion.</summary>
    /// <exception cref="BrokenRule">If the game turns it down without a word.</exception>
    public static bool Attempt(Playtest game, string act, Tally tally)
    {
        var monkey = new Monkey(game, new Luck(game.Options.Seed), tally);
        return monkey.Try(monkey.Acts.Single(each => each.Name == act));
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
        {
            Try(luck.Pick(mischief.All));
            isAfterMischief = true;
        }
        // Closing time should find the player in the middle of something.
        if (game.IsInPark && game.Player.State != PlayerState.Free)
            Try(mischief.WaitForClosing);

        Note("finds the way back");
        referee.CheckWayBack();
        isAfterMischief = false;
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

    /// <summary>
    /// Answers false if there was no occasion for the act. An act that the game does not let through fails the seed,
    /// unless the game told the player why.
    /// </summary>
    /// <param name="within">The seconds after which it is broken off.</param>
    /// <param name="onceBusy">The same, from when the player leaves off walking freely, so that few breaks fall on walks.</param>
    private bool Try(Act act, float within = LongestAct, float onceBusy = LongestAct)
    {
        var (state, outcome, isMessedUp) = (game.Player.State, "done", isAfterMischief || IsInputHeld());
        (breakOffAt, breakOffOnceBusy) = (secondsPlayed + within, onceBusy);
        excuses.Begin();
        try
        {
            if (!act.Do())
                return false;
        }
        catch (BreakOff)
        {
            outcome = "broken off";
        }
        catch (Forestalled forestalled)
        {
            outcome = $"forestalled: {forestalled.Message}";
        }
        catch (PlaytestFailure) when (isMessedUp)
        {
            // Such as a key pressed that is already down, which the game rightly takes for no press.
            referee.CheckLog();
            outcome = "broken off by the random input before it";
        }
        catch (PlaytestFailure failure)
        {
            referee.CheckLog();
            (breakOffAt, breakOffOnceBusy) = (double.MaxValue, null);
            var what = failure.Message.Split('\n')[0];
            var reason = excuses.Heard();
            Note(
                $"{act.Name} from {state}: refused ({what}){(reason is null ? "" : $", and the game said: {reason}")}"
            );
            if (reason is null)
                throw new BrokenRule($"The game would not let the player {act.Name}, and gave no reason: {what}");
            outcome = $"refused: {string.Concat(reason.Where(letter => !char.IsDigit(letter)))}";
        }
        catch
        {
            Note($"{act.Name} from {state}: cut short");
            throw;
        }
        finally
        {
            (breakOffAt, breakOffOnceBusy) = (double.MaxValue, null);
            excuses.End();
        }
        tally.Add(Outcome(act, outcome));
        if (!outcome.StartsWith("refused", StringComparison.Ordinal))
            Note($"{act.Name} from {state}: {outcome}");
        return true;
    }

    /// <summary>What the random input left held down, such as a key that no step can press again.</summary>
    private static bool IsInputHeld() =>
        Enum.GetValues<Key>().Any(App.Input.IsHeld) || Enum.GetValues<MouseButton>().Any(App.Input.IsHeld);

    /// <summary>How the tally names an outcome of an act.</summary>
    public static string Outcome(string act, string outcome) => $"act: {act}, {outcome}";

    private static string Outcome(Act act, string outcome) => Outcome(act.Name, outcome);

    /// <summary>The acts that were never once done, from a tally of several seeds.</summary>
    public static IEnumerable<string> NeverDone(Tally tally) =>
        tally
            .Counts.Where(entry => entry.Value == 0 && entry.Key.EndsWith(", done", StringComparison.Ordinal))
            .Select(entry => entry.Key["act: ".Length..^", done".Length]);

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
