namespace Quelbrook.Tarnwick;

/// <summary>The tools of the player or of a janitor, and the strokes made with them. It shares its object with an animator.</summary>
public sealed class Cleaner : Component
{
    private const float StepSeconds = 0.3f;
    private const float DrawSeconds = 0.1f;

    /// <summary>A stroke that is still blending in or out does not count.</summary>
    private const float FullStrokeWeight = 0.9f;

    private List<CleaningTool> cleaningTools = [];
    private CleaningTool? cleaningTool;
    private Action? onCleanStep;
    private Cleanable? target;
    private bool isPlayer;

    /// <summary>Whether it has a piece of litter in hand.</summary>
    public bool IsCleaning => target is not null;

    private Animator Animator => field ??= Get<Animator>();

    public float GetStoppingDistanceForTool(CleaningToolType toolType) => ToolFor(toolType).StoppingDistance;

    /// <summary>Puts the tool away. Litter that is not clean yet is free for another cleaner, with its strokes kept.</summary>
    public void StopCleaning()
    {
        if (target is not { } litter)
            return;
        target = null;
        PutToolAway();
        if (isPlayer)
        {
            Tween.KillAll(Transform);
            Transform.MoveLocalTo(Vector3.Zero, StepSeconds);
            Transform.RotateLocalTo(Quaternion.Identity, StepSeconds);
        }
        litter.Release();
    }

    internal void StartCleaning(Cleanable litter, Action onStroke)
    {
        StopCleaning();
        target = litter;
        var tool = ToolFor(litter.ToolType);
        if (!isPlayer)
        {
            BeginTool(tool, onStroke);
            return;
        }

        var toLitter = (litter.Transform.Position - Transform.Position).Flatten().Normalized();
        var direction = toLitter == Vector3.Zero ? Transform.Forward : toLitter;
        Tween.KillAll(Transform);
        new Sequence(Transform)
            .Then(
                Transform
                    .MoveTo(litter.Transform.Position - direction * tool.StoppingDistance, StepSeconds)
                    .Eased(Ease.InOutSine)
            )
            .With(Transform.RotateTo(Rotation.Look(direction), StepSeconds))
            .OnComplete(() => BeginTool(tool, onStroke));
    }

    protected override void OnCreate()
    {
        isPlayer = Owner.FindInParents<PlayerController>() is not null;
        Animator.OnEvent += OnAnimationEvent;
        cleaningTools = Owner.FindAllInTree<CleaningTool>();
        foreach (var tool in cleaningTools)
        {
            tool.Transform.LocalScale = Vector3.Zero;
            tool.Owner.Active = false;
        }
    }

    // A janitor who is dismissed in mid-stroke must not keep the litter from everyone else.
    protected override void OnDisable() => StopCleaning();

    private CleaningTool ToolFor(CleaningToolType toolType) => cleaningTools.First(tool => tool.ToolType == toolType);

    private void BeginTool(CleaningTool tool, Action onStroke)
    {
        (cleaningTool, onCleanStep) = (tool, onStroke);
        Animator.SetBool(tool.AnimationTrigger, true);
        tool.Owner.Active = true;
        Tween.KillAll(tool.Transform);
        // The player's tool is drawn from the litter up to the hands, so grown from nothing it would show as a toy
        // lying in the mess: it is simply there in the hands.
        if (isPlayer)
            tool.Transform.LocalScale = Vector3.One;
        else
            tool.Transform.ScaleTo(Vector3.One, DrawSeconds);
    }

    private void PutToolAway()
    {
        if (cleaningTool is not { } tool)
            return;
        (cleaningTool, onCleanStep) = (null, null);
        Animator.SetBool(tool.AnimationTrigger, false);
        Tween.KillAll(tool.Transform);
        if (isPlayer)
            (tool.Transform.LocalScale, tool.Owner.Active) = (Vector3.Zero, false);
        else
            tool.Transform.ScaleTo(Vector3.Zero, DrawSeconds).OnComplete(() => tool.Owner.Active = false);
    }

    private void OnAnimationEvent(string name, float weight)
    {
        if (name == FigureEvents.Stroke && weight >= FullStrokeWeight)
            onCleanStep?.Invoke();
    }
}
