namespace Tarnwick.Playtesting;

// Looking at things and using them.
public sealed partial class ScriptedPlayer
{
    /// <summary>The view follows a turn, and a use passes the interaction gate, within this many frames.</summary>
    private const int SettlingFrames = 2;

    public PlayerState State => Body.StateManager.CurrentState;

    public Vector3 Position => Body.Transform.Position;

    private static PlayerController Body => PlayerController.Instance;

    /// <summary>Eyes that rise or sink slower than this have as good as come to rest.</summary>
    private const float SettledEyes = 0.01f;

    /// <summary>Turns to look at a point, as far as the neck allows.</summary>
    public ScriptedPlayer AimAt(Vector3 point)
    {
        UntilOnFoot();
        // Out of the water the eyes come back up slowly, and a look aimed meanwhile would rise off its mark.
        game.Until(() => eyeSpeed < SettledEyes, Patience, "the eyes to settle");
        controls.Turn(TurnTowards(point - Body.Camera.Transform.Position));
        game.Step(SettlingFrames);
        return this;
    }

    /// <summary>Whether the view has come round to a point, as far as the neck allows.</summary>
    private bool IsAimedAt(Vector3 point)
    {
        const float Degree = 1;
        var left = TurnTowards(point - Body.Camera.Transform.Position);
        var isAtTheNeck = MathF.Abs(Body.Pitch) > Body.LookXLimit - Degree;
        return MathF.Abs(left.X) < Degree && (MathF.Abs(left.Y) < Degree || isAtTheNeck);
    }

    /// <summary>Looks at a part of a thing that is in reach, or else at its middle.</summary>
    public ScriptedPlayer AimAt(Component thing)
    {
        var collider = ColliderOf(thing);
        return AimAt(Standpoints.AimPoint(Body.Camera.Transform.Position, collider) ?? collider.Bounds.Center);
    }

    /// <summary>Uses what is in focus, holding the button for as long as that thing needs.</summary>
    public ScriptedPlayer Interact()
    {
        game.Until(() => State == PlayerState.Free && Body.LastInteractable is not null, Patience, "a thing in focus");
        return HoldInteract(
            Body.LastInteractable!.NeedsHold ? PlayerController.InteractHoldThreshold + game.FrameSeconds : 0
        );
    }

    public ScriptedPlayer HoldInteract(float seconds)
    {
        Stroke(() => controls.SetInteract(true), () => controls.SetInteract(false), seconds);
        game.Step(SettlingFrames);
        return this;
    }

    /// <summary>Walks up to a thing and uses it.</summary>
    public ScriptedPlayer Use(Component thing)
    {
        const int MostAims = 3;
        const int MostHolds = 3;
        for (var holds = 1; ; holds++)
        {
            // After a slip the thing may be behind another from where the player now stands.
            WalkTo(thing);
            // Aimed from where the eye was before it turned, the look may land on a box afloat or someone passing.
            for (var aims = 1; aims < MostAims && State == PlayerState.Free && !IsInFocus(thing); aims++)
                AimAt(thing);
            if (State != PlayerState.Free || !IsInFocus(thing))
                throw game.Failure(
                    $"Cannot use {thing}: the player is {State} and has {Body.LastInteractable} in focus."
                );
            if (!Body.LastInteractable!.NeedsHold)
                return Interact();
            // Nudged while holding, as by a box that topples against them, the player sees the look slip onto the
            // next thing and lets go before that is the one used.
            if (HoldWhileInFocus(thing) || holds == MostHolds)
                return this;
        }
    }

    /// <summary>Holds the button on a thing for as long as it needs, unless the look slips off it first. Answers whether it held on.</summary>
    private bool HoldWhileInFocus(Component thing)
    {
        var held = 0f;
        controls.SetInteract(true);
        isPressing = true;
        game.Step();
        while (held < PlayerController.InteractHoldThreshold + game.FrameSeconds && IsStillAimedAt(thing))
        {
            game.Step();
            held += game.FrameSeconds;
        }
        var isHeldOn = IsStillAimedAt(thing);
        controls.SetInteract(false);
        isPressing = false;
        game.Step();
        game.Step(SettlingFrames);
        return isHeldOn;
    }

    /// <summary>Once it is used, the player is no longer free, and may have it in hand.</summary>
    private bool IsStillAimedAt(Component thing) => State != PlayerState.Free || IsInFocus(thing);

    private static bool IsInFocus(Component thing) =>
        Body.LastInteractable is Component { } focus && focus.Owner == thing.Owner;

    public bool IsOffered(ActionType action) => UIManager.Instance.GetActionUI(action).View.IsShown;

    /// <summary>Takes a context action once it is offered, by its key or its button, held for a while if asked.</summary>
    public ScriptedPlayer Act(ActionType action, float seconds = 0)
    {
        var view = UIManager.Instance.GetActionUI(action).View;
        Reach(() => view, $"the action {action}");
        return view.Hotkeys is [var key, ..] ? Press(key, seconds) : ClickAt(view.ScreenCenter, seconds);
    }

    /// <summary>The degrees to the right and down from the present view to a direction.</summary>
    private static Vector2 TurnTowards(Vector3 direction) =>
        new(
            Rotation.Difference(Rotation.YawOf(Body.Transform.Forward), Rotation.YawOf(direction)),
            Standpoints.PitchOf(direction) - Body.Pitch
        );

    private void UntilOnFoot()
    {
        if (!game.RunUntil(() => Body.StateManager.IsOnFoot && !App.Camera.IsBlending, Patience))
            throw game.Failure($"The player cannot move while {State}, with {Body.LastInteractable} in focus.");
    }
}
