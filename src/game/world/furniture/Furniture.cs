namespace Quelbrook.Tarnwick;

/// <summary>Something that the player orders on the computer and places in the park. Its root has a box collider.</summary>
public partial class Furniture : SavedObject, IInteractable, IPurchasable
{
    private bool hasBeenPlaced;

    /// <summary>Raised each time the player picks it up.</summary>
    public event Action? StartMoving;

    public required FurnitureEntry Entry { get; init; }

    /// <summary>Scales how far ahead of the player it is carried.</summary>
    public float MovementDistanceMultiplier { get; init; } = 1;

    public int FurnitureID => Entry.Id;
    public string Name => Entry.Name;
    public decimal Price => Entry.PriceInCents / 100m;
    public int OrderTime => Entry.OrderTime;
    public Section Section => Entry.Section;
    public bool HasLicense => DataManager.Instance.Data.LicensedFurniture.Contains(FurnitureID);
    public Texture Icon => field ??= ModelPortrait.Of(Owner.Template!.Build);

    public bool IsMoving => player is not null;

    /// <summary>Neither carried nor gone, so visitors and staff may use it.</summary>
    public bool IsStanding => IsAlive && !IsMoving && !Owner.IsDoomed;

    public virtual bool IsOccupied => false;
    public bool NeedsHold => true;

    /// <summary>What the goods in it cost.</summary>
    protected virtual decimal GoodsValue => 0m;

    private BoxCollider Collider => field ??= Get<BoxCollider>();

    /// <summary>Makes a new piece of this kind. The catalogue's pieces are prototypes that never join a scene.</summary>
    public Furniture Instantiate(Vector3 position, Quaternion rotation) =>
        Owner.Template!.Instantiate(position, rotation).Get<Furniture>();

    public virtual string GetOccupancyMessage() => "This item is currently in use.";

    public virtual void OnFocused() =>
        UIManager.Instance.InteractMessage.Display(
            IsOccupied ? GetOccupancyMessage() : "Hold to move this furniture around the store",
            isRefusal: IsOccupied
        );

    public virtual void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    public void Interact(PlayerController mover)
    {
        if (IsOccupied)
        {
            UIManager.Instance.Message.Log(GetOccupancyMessage(), Color.Red);
            return;
        }
        BeginMove(mover);
        UIManager.Instance.InteractMessage.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        RememberPlacedLook();
    }

    protected override void OnStart()
    {
        if (IsMoving)
            return;
        hasBeenPlaced = true;
        Register();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (StoreManager.Exists)
            Unregister();
    }

    /// <summary>Offers the piece to the park. It has come to stand: by being placed, or with its scene.</summary>
    protected virtual void Register()
    {
        if (this is ICapacityProvider attraction)
            StoreManager.Instance.AddFurnitureCapacity(attraction);
    }

    /// <summary>Withdraws the piece, which was picked up or destroyed. It may never have been registered.</summary>
    protected virtual void Unregister()
    {
        if (this is ICapacityProvider attraction)
            StoreManager.Instance.RemoveFurnitureCapacity(attraction);
    }

    protected override void Save(GameData data)
    {
        data.SavedFurnitures.Add(new FurnitureData(this, player?.Transform.Position ?? Vector3.Zero));
        // A carried piece comes back packed and empty, so its goods are paid back.
        if (IsMoving)
            data.PendingOrdersValue += GoodsValue;
    }
}
