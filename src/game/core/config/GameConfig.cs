namespace Quelbrook.Tarnwick;

/// <summary>The game's settings, from <c>assets/config.json</c>.</summary>
public sealed record GameConfig
{
    public static GameConfig Instance =>
        App.Resources.Load<GameConfig>(ResourcePaths.Config)
        ?? throw new InvalidOperationException("GameConfig not found in Resources!");

    public string DefaultStoreName { get; init; } = "AWESOME MART";
    public int StoreNameMaxCharacters { get; init; } = 15;
    public int StartingMoney { get; init; } = 2000;
    public float MinSpawnTime { get; init; } = 5;
    public float MaxSpawnTime { get; init; } = 15;

    /// <summary>Has no effect: the park takes as many visitors as its attractions have room for.</summary>
    public int BaseMaxCustomers { get; init; } = 5;
    public required TimeRange OpenTime { get; init; }

    /// <summary>The experience that level 1 needs; each level needs <see cref="GrowthFactor"/> times the last.</summary>
    public int BaseExperience { get; init; } = 5;
    public float GrowthFactor { get; init; } = 1.1f;

    public required Dialogue NotFoundDialogue { get; init; }
    public required Dialogue OverpricedDialogue { get; init; }
    public required Dialogue WrongTicketDialogue { get; init; }
    public required Dialogue SnacksDialogue { get; init; }
    public required Dialogue SlideDialogue { get; init; }

    /// <summary>The amount of litter at which the park is as dirty as it gets.</summary>
    public int MaxCleanables { get; init; } = 10;
    public ControlMode ControlMode { get; init; }

    /// <summary>With keyboard and mouse, the park's name is typed on the real keys and none are drawn.</summary>
    public bool DisableVirtualKeyboardOnPC { get; init; } = true;

    /// <summary>Seconds between interstitial advertisements.</summary>
    public int InterstitialDelayTime { get; init; } = 60;

    /// <summary>The web page that a good rating opens; empty for none.</summary>
    public string StorePageUrl { get; init; } = "";

    public LayerMask InteractableLayer => LayerMask.Of(Layers.Interactable);
    public LayerMask CheckoutItemLayer => LayerMask.Of(Layers.CheckoutItem);
    public LayerMask PaymentLayer => LayerMask.Of(Layers.Payment);
    public LayerMask GroundLayer => LayerMask.Of(Layers.Ground);
    public LayerMask ShelfLayer => LayerMask.Of(Layers.Shelf);
    public LayerMask RackLayer => LayerMask.Of(Layers.Rack);
    public LayerMask HeldObjectLayer => LayerMask.Of(Layers.HeldObject);
    public LayerMask PlayerLayer => LayerMask.Of(Layers.Player);
    public LayerMask PoolLayer => LayerMask.Of(Layers.Pool);
    public LayerMask PoolNavigationLayer => LayerMask.Of(Layers.PoolNavigation);
    public LayerMask ToolHolderLayer => LayerMask.Of(Layers.ToolHolder);

    public float GetRandomSpawnTime() => Chance.Between(MinSpawnTime, MaxSpawnTime);

    /// <summary>The experience it takes to get from <paramref name="level"/> to the next.</summary>
    public int ExperienceForLevel(int level) => (int)MathF.Ceiling(MathF.Pow(GrowthFactor, level - 1) * BaseExperience);
}
