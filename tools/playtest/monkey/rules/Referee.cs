namespace Tarnwick.Playtesting;

/// <summary>Holds a playtest to every <see cref="Rule"/> after every frame, and counts what it sees happen.</summary>
public sealed class Referee
{
    private readonly Playtest game;
    private readonly Tally tally;
    private readonly WayBack wayBack;
    private SceneObject? scene;
    private Rule[] rules = [];
    private WalkersRule? walkers;
    private double nextLookAt;
    private int entriesRead;

    public Referee(Playtest game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        wayBack = new WayBack(game, new Luck(game.Options.Seed));
        game.OnFrame += Watch;
    }

    /// <summary>Takes the player back to walking freely, where nothing of another mode may be left over.</summary>
    public void CheckWayBack()
    {
        wayBack.Find();
        FreePlayer.CheckCanWalk(game);
        // The steps may have set something off.
        wayBack.Find();
        FreePlayer.Check(game);
    }

    internal void CheckLog()
    {
        for (; entriesRead < game.Log.Entries.Count; entriesRead++)
        {
            var (level, text) = (game.Log.Entries[entriesRead].Level, game.Log.Entries[entriesRead].Text);
            if (level == LogLevel.Error)
                throw new BrokenRule($"The game logged: {text}");
            if (level != LogLevel.Warning)
                continue;
            walkers?.CheckWarning(text);
            tally.Add($"warning: {string.Concat(text.Where(letter => !char.IsDigit(letter)))}");
        }
    }

    private void Watch()
    {
        CheckLog();
        if (!game.IsInPark)
            return;
        if (scene != App.Scenes.Root)
        {
            // The park finishes loading at the end of its first frame, so the first look is a second later.
            (scene, nextLookAt) = (App.Scenes.Root, Time.RealNow + 1);
            walkers = new WalkersRule();
            rules =
            [
                new PauseRule(),
                new BooksRule(),
                new HoldersRule(),
                new DayRule(),
                walkers,
                new ReachRule(),
                new TutorialRule(),
                new Sightings(tally),
                .. game.Options.WatchBodies ? [new BodiesRule()] : Array.Empty<Rule>(),
            ];
        }
        foreach (var rule in rules)
            rule.CheckFrame();
        if (Time.RealNow < nextLookAt)
            return;
        nextLookAt = Time.RealNow + 1;
        var components = App.Scenes.FindAll<Component>();
        foreach (var rule in rules)
            rule.CheckScene(components);
    }
}
