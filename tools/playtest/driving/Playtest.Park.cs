namespace Tarnwick.Playtesting;

// Starting in a park, and short ways to what tests read most.
public sealed partial class Playtest
{
    public StoreManager Store => StoreManager.Instance;
    public TimeManager Clock => TimeManager.Instance;
    public UIManager Ui => UIManager.Instance;
    public GameData Data => DataManager.Instance.Data;

    /// <summary>Not at the title, nor between scenes.</summary>
    public bool IsInPark => App.Scenes.CurrentIndex == SceneIndex.Park;

    /// <summary>Starts in a <see cref="PreparedPark"/>, loaded and faded in, with the player on the pavement.</summary>
    public static Playtest OpenPark(
        Action<PreparedPark>? arrange = null,
        int seed = 1,
        bool touch = false,
        int fps = 60
    ) =>
        OpenPark(
            new PlaytestOptions
            {
                Seed = seed,
                Touch = touch,
                Fps = fps,
            },
            arrange
        );

    /// <inheritdoc cref="OpenPark(Action{PreparedPark}?, int, bool, int)"/>
    public static Playtest OpenPark(PlaytestOptions options, Action<PreparedPark>? arrange = null) =>
        Launch(
            options,
            PreparedPark.Slot,
            () =>
            {
                var park = new PreparedPark();
                arrange?.Invoke(park);
                park.Write();
            }
        );

    /// <summary>Starts at the title with empty slots, as a player who has done the tutorial before.</summary>
    public static Playtest OpenTitle(PlaytestOptions? options = null) =>
        Launch(options, prepare: () => new PreparedPark().WriteSmallFiles());

    /// <summary>The first component of a type in the scene, which must have one.</summary>
    public T Find<T>()
        where T : class => App.Scenes.Find<T>() ?? throw Failure($"The scene has no {typeof(T).Name}.");
}
