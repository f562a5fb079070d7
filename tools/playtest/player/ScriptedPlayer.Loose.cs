namespace Tarnwick.Playtesting;

// Moving with no aim, and dropping everything.
public sealed partial class ScriptedPlayer
{
    /// <summary>How many fingers it may have on the screen.</summary>
    public const int Fingers = 3;

    /// <summary>Turns by degrees to the right and down, and runs straight ahead whatever is in the way.</summary>
    public ScriptedPlayer Wander(float right, float seconds, float down = 0)
    {
        if (!Body.StateManager.IsOnFoot)
            return this;
        controls.Turn(new Vector2(right, down - Body.Pitch));
        return Stroke(() => controls.Walk(Vector2.UnitY), () => controls.Walk(Vector2.Zero), seconds);
    }

    /// <summary>Takes the hands off every control, as after an act that was cut short.</summary>
    public void LetGo()
    {
        controls.Walk(Vector2.Zero);
        foreach (var key in Enum.GetValues<Key>().Where(App.Input.IsHeld))
            App.Input.Post(InputEvent.KeyUp(key));
        if (game.Options.Touch)
        {
            for (var finger = 0; finger < Fingers; finger++)
                App.Input.Post(InputEvent.TouchUp(finger, App.Input.PointerPosition));
        }
        else
        {
            App.Input.Post(InputEvent.MouseUp());
        }
        isPressing = false;
        game.Step();
    }
}
