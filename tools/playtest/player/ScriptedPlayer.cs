namespace Tarnwick.Playtesting;

/// <summary>
/// Plays as a person would. It may read any state, but acts only by posting input events, and each act plays on
/// until it is done. It waits a little for what it needs to show up, and fails the playtest if it does not.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>How many seconds it waits for a fade, a sliding panel or a prompt.</summary>
    private const float Patience = 5;

    private readonly Playtest game;
    private readonly IControls controls;
    private bool isPressing;
    private float eyeHeight;

    /// <summary>Metres a second that the eyes rose or sank by in the last frame.</summary>
    private float eyeSpeed;

    /// <summary>How high the eyes were when they last came to rest out of the water; none before that.</summary>
    private float? dryEyeHeight;

    internal ScriptedPlayer(Playtest game)
    {
        this.game = game;
        controls = game.Options.Touch ? new TouchScreen(game) : new KeyboardAndMouse(game);
        game.OnFrame += WatchTheEyes;
    }

    /// <summary>For a while after the player wades in or out of a pool, the eyes sink or rise.</summary>
    private void WatchTheEyes()
    {
        if (!game.IsInPark || PlayerController.Instance is not { IsAlive: true } body)
            return;
        var height = body.Camera.Transform.LocalPosition.Y;
        eyeSpeed = MathF.Abs(height - eyeHeight) / game.FrameSeconds;
        eyeHeight = height;
        if (!body.IsInWater && eyeSpeed < SettledEyes)
            dryEyeHeight = height;
    }

    /// <summary>
    /// How high above the feet the hands would be, standing at a spot with the eyes at rest there: wading, they are
    /// lower by the depth the eyes sink to.
    /// </summary>
    public float HandsHeightAt(Vector3 spot)
    {
        var body = PlayerController.Instance;
        var eyes = body.Camera.Transform;
        var dryEyes = dryEyeHeight ?? eyes.LocalPosition.Y + (body.IsInWater ? body.SwimmingDepth : 0);
        var sunk = App.Navigation.AreaAt(spot) == NavigationArea.Water ? body.SwimmingDepth : 0;
        return body.HoldPoint.Position.Y - eyes.Position.Y + dryEyes - sunk;
    }

    /// <summary>Presses a key and lets it go, at once or after a while.</summary>
    public ScriptedPlayer Press(Key key, float seconds = 0) =>
        Stroke(() => App.Input.Post(InputEvent.KeyDown(key)), () => App.Input.Post(InputEvent.KeyUp(key)), seconds);

    public ScriptedPlayer Type(string text)
    {
        foreach (var character in text)
            App.Input.Post(InputEvent.Text(character));
        game.Step();
        return this;
    }

    private ScriptedPlayer Stroke(Action down, Action up, float seconds = 0)
    {
        down();
        isPressing = true;
        game.Step();
        game.Run(seconds);
        up();
        isPressing = false;
        game.Step();
        return this;
    }
}
