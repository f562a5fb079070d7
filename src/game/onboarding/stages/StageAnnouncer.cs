namespace Orvalle;

/// <summary>Tells analytics of each new stage. It outlives the park, so loading the park again repeats nothing.</summary>
internal sealed class StageAnnouncer : Component
{
    private TutorialStage announced;

    public static void LogTutorialStageEvent(TutorialStage stage)
    {
        var home = App.Scenes.Persistent;
        var announcer = home.FindInTree<StageAnnouncer>() ?? home.AddChild("Tutorial stage").Add(new StageAnnouncer());
        if (announcer.announced != stage)
            App.Analytics.Send($"tutorial_{stage.ToString().ToLowerInvariant()}");
        announcer.announced = stage;
    }
}
