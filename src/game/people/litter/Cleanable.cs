namespace Quelbrook.Tarnwick;

/// <summary>A patch of litter that takes a few strokes of one tool. Whoever starts on it first has it.</summary>
public sealed class Cleanable : SavedObject, IInteractable
{
    private const float CleaningFieldOfView = 40;
    private const float UsualFieldOfView = 60;
    private const float MessLift = 0.01f;

    /// <summary>The last stroke's dust and sound outlast the mess.</summary>
    private const float LingerSeconds = 1;

    private readonly List<SceneObject> messInstances = [];
    private int currentInteractionCount;
    private Cleaner? activeCleaner;
    private PlayerController? player;
    private bool tutorialHighlighted;

    /// <summary>Raised after the last stroke, while the object still exists.</summary>
    public event Action<Cleanable>? OnCleaned;

    /// <summary>Names its template in a save.</summary>
    public required int CleanableID { get; init; }
    public required CleaningToolType ToolType { get; init; }

    /// <summary>The units of mess, which are scattered in turn.</summary>
    public required IReadOnlyList<Template> MessVisualTemplates { get; init; }
    public required ParticleEmitter MessParticle { get; init; }
    public required AudioSource AudioSource { get; init; }
    public required Outline OutlineHighlight { get; init; }
    public int TotalMessUnits { get; init; } = 10;
    public float ScatterRadius { get; init; } = 0.5f;
    public int InteractionsToClean { get; init; } = 3;

    /// <summary>Someone is at work on it, or has finished it.</summary>
    public bool HasCleaner => activeCleaner is not null || IsCleaned;

    public bool IsCleaned => currentInteractionCount >= InteractionsToClean;

    public void Interact(PlayerController player)
    {
        UIManager.Instance.InteractMessage.Hide();
        if (HasCleaner)
            return;
        this.player = player;
        player.StateManager.PushState(PlayerState.Working);
        player.SetFOVSmooth(CleaningFieldOfView);
        StartCleaningStep(player.Owner.FindInTree<Cleaner>()!);
    }

    public void OnFocused()
    {
        UIManager.Instance.InteractMessage.Display("Tap to clean the mess");
        OutlineHighlight.Enabled = true;
    }

    public void OnDefocused()
    {
        UIManager.Instance.InteractMessage.Hide();
        OutlineHighlight.Enabled = tutorialHighlighted;
    }

    /// <summary>Sets a cleaner to work on it, unless another was first. <see cref="Cleaner.StopCleaning"/> gives it up.</summary>
    public void StartCleaningStep(Cleaner cleaner)
    {
        if (HasCleaner)
            return;
        activeCleaner = cleaner;
        cleaner.StartCleaning(this, Stroke);
    }

    /// <summary>Keeps the outline on, looked at or not.</summary>
    public void TutorialHighlight() => OutlineHighlight.Enabled = tutorialHighlighted = true;

    /// <summary>Its cleaner has stopped, finished or not.</summary>
    internal void Release()
    {
        activeCleaner = null;
        if (player is { IsAlive: true })
        {
            player.StateManager.PopState(PlayerState.Working);
            player.SetFOVSmooth(UsualFieldOfView);
        }
        player = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        Owner.Add(new SphereCollider { Radius = ScatterRadius, IsTrigger = true });
        OutlineHighlight.Enabled = false;
        Scatter();
    }

    protected override void OnStart() => StoreManager.Instance.RegisterCleanable(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        activeCleaner?.StopCleaning();
        if (StoreManager.Instance.IsAlive)
            StoreManager.Instance.UnregisterCleanable(this);
    }

    protected override void Save(GameData data)
    {
        if (!IsCleaned)
            data.SavedCleanables.Add(new CleanableData(this));
    }

    private void Scatter()
    {
        for (var unit = 0; unit < TotalMessUnits; unit++)
        {
            var (sin, cos) = float.SinCosPi(2 * Chance.Value);
            // The last unit to go lies in the middle, so that strokes round the patch keep clear of it.
            var distance = ScatterRadius * MathF.Sqrt(Chance.Value) * (unit == TotalMessUnits - 1 ? 0 : 1);
            var mess = MessVisualTemplates[unit % MessVisualTemplates.Count].Build();
            messInstances.Add(
                Owner.AddChild(mess.At(new(cos * distance, MessLift, sin * distance), Chance.Between(0, 360)))
            );
        }
    }

    private void Stroke()
    {
        currentInteractionCount++;
        MessParticle.Clear();
        MessParticle.Play();
        AudioSource.Play();
        for (var unit = 0; unit < currentInteractionCount * TotalMessUnits / InteractionsToClean; unit++)
            messInstances[unit].Active = false;
        if (IsCleaned)
            Finish();
    }

    private void Finish()
    {
        // Nothing is left to look at, so nothing should ask to be cleaned.
        Get<SphereCollider>().Enabled = false;
        activeCleaner?.StopCleaning();
        StoreManager.Instance.UnregisterCleanable(this);
        Tween.After(this, LingerSeconds, Owner.Destroy);
        OnCleaned?.Invoke(this);
        MissionManager.Instance.UpdateMission(Mission.Goal.Cleanup, 1);
        DataManager.Instance.AddExperience(1);
    }
}
