/*
 * Supplies the disorderly acts: raw input, odd frame lengths, pauses, saves, reloads and trips to
 * the title. Monkey runs a few after an errand, whatever state that left the player in, so acts
 * that need a certain state test for it and answer false without it. Hardly any checks its own
 * effect; Monkey has the Referee check the way back afterwards. Input is posted raw and may leave
 * keys or fingers down, which is why Monkey excuses acts that fail between mischief and the way
 * back.
 */
namespace Tarnwick.Playtesting;

/// <summary>What the monkey does whatever the player is in the middle of.</summary>
internal sealed class Mischief(Playtest game, Luck luck)
{
    /// <summary>
    /// Serves both as the most opening time, in minutes, that may be left when the wait begins and
    /// as the limit of the wait itself. With 0.75 hours left, 45 is not above it and the wait
    /// starts; a full hour gives 60 and is turned down.
    /// </summary>
    private const float LongestWaitForClosing = 45;

    private static readonly Key[] Keys =
    [
        .. new[] { Key.W, Key.A, Key.S, Key.D, Key.E, Key.Q, Key.F, Key.G, Key.R, Key.X, Key.T },
        .. new[] { Key.Tab, Key.B, Key.M, Key.Z, Key.Escape, Key.Enter, Key.Backspace, Key.Period, Key.Digit1 },
    ];

    public Act[] All =>
        field ??= [
            new("mash the controls", 30, Mash),
            new("press what shows", 25, PressWhatShows),
            new("run about", 12, () => Player.Wander(luck.Between(-180, 180), luck.Moment(5), luck.Between(-60, 60))),
            new("wait", 6, () => game.Run(luck.Moment(30))),
            new("pause", 8, () => Pause(then: () => game.Run(luck.Moment(2)))),
            new("save", 4, () => Pause(then: () => Player.Click(game.Ui.PauseMenu.SaveButton))),
            new("go to the title", 1, () => IsWorthLoading() && Pause(then: GoToTheTitle)),
            new("quit and load", 1, QuitAndLoad),
            new("crash and load", 1, CrashAndLoad),
            new("stutter", 4, Stutter),
            new("switch windows", 3, SwitchWindows),
            new("resize the window", 1, () => App.Current.ScreenSize = luck.Pick(MonkeyStart.WindowSizes)),
        ];

    /// <summary>
    /// Kept out of All and given weight 0: Monkey runs it directly when a round leaves the player
    /// busy.
    /// </summary>
    public Act WaitForClosing => field ??= new("wait for closing time", 0, StandUntilClosing);

    private ScriptedPlayer Player => game.Player;

    /// <summary>
    /// Nothing here resumes play, so the pause outlasts the act unless the step passed in ends it.
    /// </summary>
    private bool Pause(Action then)
    {
        if (!game.Ui.PauseMenu.PauseButton.IsReachable)
            return false;
        game.Pause();
        then();
        return true;
    }

    private bool StandUntilClosing()
    {
        if (!game.Store.IsOpen || game.Store.GetRemainingOpenHours() * 60 > LongestWaitForClosing || Time.Scale == 0)
            return false;
        // Leaving the park ends the wait too, and is asked first so that the store is not
        // consulted outside it.
        game.RunUntil(() => !game.IsInPark || !game.Store.IsOpen, LongestWaitForClosing);
        return true;
    }

    /// <summary>A loaded park has no visitors, so loading is rare unless the player is in the middle of something.</summary>
    private bool IsWorthLoading() => luck.Of(Player.State == PlayerState.Free ? 0.2f : 0.7f);

    private bool QuitAndLoad()
    {
        if (!IsWorthLoading())
            return false;
        var before = Belongings.Count();
        // The comparison has to wait for the loaded scene, so it hangs on OnLoaded and not on the
        // return of Restart.
        game.Restart(SaveSlot.Current, prepare: () => App.Scenes.OnLoaded += Compare);
        return true;

        void Compare()
        {
            // Takes itself off first, or later loads would be measured against this old count.
            App.Scenes.OnLoaded -= Compare;
            if (Belongings.Count() is var after && !before.IsKeptIn(after))
                Log.Error($"Quitting and loading has turned {before} into {after}.");
        }
    }

    private bool CrashAndLoad()
    {
        if (!IsWorthLoading())
            return false;
        // Unlike QuitAndLoad, it makes no comparison of belongings.
        game.Restart(SaveSlot.Current, pullThePlug: true);
        return true;
    }

    /// <summary>Frames far too long and next to none, with whatever was held still held.</summary>
    private void Stutter()
    {
        // Up to 19 frames stepped directly on the app with lengths of their own, then one ordinary
        // frame.
        for (var frames = luck.Below(20); frames > 0; frames--)
            App.Current.Step(luck.Pick(0.0001f, 0.1f, 2));
        game.Step();
    }

    private void SwitchWindows()
    {
        App.Input.Post(InputEvent.FocusLost());
        // Paused and resumed with no frame between, so the step below comes when the pause is
        // already over.
        App.Current.SetPaused(true);
        App.Current.SetPaused(false);
        game.Step();
    }

    /// <summary>Works the title's menus too, and comes back by them or else by whatever the last press led to.</summary>
    private void GoToTheTitle()
    {
        game.LeaveToTitle();
        // Stops at the press that leads back into a park, or after at most ten, perhaps still at
        // the title.
        PressWhatShows(inPark: false);
    }

    /// <summary>Works the controls that are in reach, some of them twice, faster than the panels slide.</summary>
    private void PressWhatShows() => PressWhatShows(inPark: true);

    private void PressWhatShows(bool inPark)
    {
        for (var presses = 1 + luck.Below(10); presses > 0 && game.IsInPark == inPark; presses--)
        {
            // Looked up afresh for each press, since the last one may have opened or closed a
            // panel.
            if (luck.Any(App.Ui.FindVisible<Control>().Where(IsFairGame)) is not { } control)
                return;
            // Shown is asked again before the second press, as the first may have taken the
            // control away.
            for (var times = luck.Of(0.2f) ? 2 : 1; times > 0 && control.IsShown; times--)
            {
                // A locked cursor cannot click, so a button is worked by its first hotkey; any
                // other control is passed over, though the turn is spent.
                if (!App.Input.CursorLocked)
                    Player.ClickAt(control.ScreenCenter);
                else if (control is Button { Hotkeys: [var key, ..] })
                    Player.Press(key);
            }
            game.Run(luck.Moment(1));
        }
    }

    /// <summary>The ways out of the park have their own acts; taken this often, no day would ever end.</summary>
    private bool IsFairGame(Control control) =>
        control.IsReachable
        && (!game.IsInPark || control != game.Ui.PauseMenu.QuitButton && control != game.Ui.PauseMenu.MenuButton);

    /// <summary>Raw events in no order, several to a frame, with whatever was held still held.</summary>
    private void Mash()
    {
        for (var events = 5 + luck.Below(60); events > 0 && game.IsInPark; events--)
        {
            var point = new Vector2(luck.Between(0, 1), luck.Between(0, 1)) * App.ScreenSize;
            // Two in five events aim at a control, since a random point seldom hits one.
            if (luck.Of(0.4f) && luck.Any(App.Ui.FindVisible<Control>().Where(IsFairGame)) is { } control)
                point = control.ScreenCenter;
            foreach (var input in game.Options.Touch ? Fingers(point) : KeysAndMouse(point))
                App.Input.Post(input);
            // Otherwise the next events pile into the same frame. At 60 fps the step is 1 to 30
            // frames, mostly few.
            if (luck.Of(0.6f))
                game.Step(1 + (int)(luck.Moment(0.5f) * game.Options.Fps));
        }
        // Lets the game take in events posted since the last step.
        game.Step();
    }

    private InputEvent[] Fingers(Vector2 point)
    {
        var finger = luck.Below(ScriptedPlayer.Fingers);
        // Lifting the finger first keeps a touch from starting twice on one already down. Case 0
        // leaves it down, and 3 and 4 make a whole tap.
        return luck.Below(5) switch
        {
            0 => [InputEvent.TouchUp(finger, point), InputEvent.TouchDown(finger, point)],
            1 => [InputEvent.TouchMove(finger, point)],
            2 => [InputEvent.TouchUp(finger, point)],
            _ =>
            [
                InputEvent.TouchUp(finger, point),
                InputEvent.TouchDown(finger, point),
                InputEvent.TouchUp(finger, point),
            ],
        };
    }

    private InputEvent[] KeysAndMouse(Vector2 point)
    {
        var key = luck.Pick(Keys);
        // A locked cursor takes motion, not a place: half the offset from the centre, so the right
        // edge of a screen 1280 wide gives 320.
        var move = App.Input.CursorLocked
            ? InputEvent.MouseMotion((point - App.ScreenSize / 2) / 2)
            : InputEvent.MouseMove(point);
        // Cases 0 and 3 can leave a key or button held for later acts; 7 to 10 press and release a
        // key within one batch.
        return luck.Below(11) switch
        {
            0 => [InputEvent.KeyDown(key)],
            1 => [InputEvent.KeyUp(key)],
            2 => [move],
            3 => [move, luck.Of(0.5f) ? InputEvent.MouseDown() : InputEvent.MouseUp()],
            4 => [InputEvent.Wheel(luck.Between(-3, 3)), InputEvent.Text(luck.Pick<char>([.. "aZ7 <>/é"]))],
            5 or 6 => [move, InputEvent.MouseDown(), InputEvent.MouseUp()],
            _ => [InputEvent.KeyDown(key), InputEvent.KeyUp(key)],
        };
    }
}
