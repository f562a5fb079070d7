/*
 * Tracks a carton's lids, its rack and whether it lies loose, and keeps it registered with the
 * store from creation to destruction. Interact takes it off its rack, puts it in the player's
 * hands and offers Open or Close. Store does the reverse: it lets go, joins the rack through
 * JoinRack and shuts the lids.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The carton that a product is delivered in.</summary>
public sealed partial class Box : ProductContainer, IInteractable
{
    /// <summary>Their <see cref="BoxLids.Inside"/> holds the goods.</summary>
    public required BoxLids Lids { get; init; }

    public Carryable Carry => field ??= Get<Carryable>();

    /// <summary>The rack it is stored on.</summary>
    public Rack? Rack { get; private set; }

    public bool IsStored => Rack is not null;

    /// <summary>Lying in the world: in nobody's hands, on no rack.</summary>
    public bool IsLoose => IsAlive && Owner.Parent == App.Scenes.Root;

    /// <summary>
    /// Changes as the flaps start to turn, not when they finish.
    /// </summary>
    public bool IsOpen { get; private set; }
    /// <summary>
    /// Rounded down to tenths, so a side of 0.47 counts as 0.4; Take compares this for equality
    /// with the size of the product's own box. Height stays exact.
    /// </summary>
    public override Vector3 Size => BoxCollider.Size.FloorToTenth();
    public float Height => BoxCollider.Size.Y;

    protected override SceneObject Contents => Lids.Inside!;

    public void OnFocused()
    {
        UIManager.Instance.DisplayBoxInfo(this);
        UIManager.Instance.InteractMessage.Display("Tap to pick up this box");
    }

    public void OnDefocused()
    {
        UIManager.Instance.HideBoxInfo();
        UIManager.Instance.InteractMessage.Hide();
    }

    public void Interact(PlayerController player)
    {
        // Does nothing for a box on no rack. Otherwise the rack must drop it and IsStored turn
        // false, or Save would go on skipping it.
        LeaveRack();
        Carry.PickUp(player, Carry.Throw);
        ShowLidAction();
        UIManager.Instance.HideBoxInfo();
    }

    public void SetLidsOpen()
    {
        IsOpen = true;
        Lids.SetOpen();
    }

    public void CloseIfOpened(bool playSound = false)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Lids.Close(playSound);
    }

    public IEnumerator<Wait> OpenLidsSmooth()
    {
        if (IsOpen)
            yield break;
        IsOpen = true;
        // The two pairs of flaps turn one after the other, 0.3 seconds each, so the caller waits
        // about 0.6 seconds.
        yield return Wait.For(Lids.Open(playSound: false));
    }

    /// <summary>
    /// The product's own BoxQuantity wins; the grid is worked out from Size only when there is
    /// none.
    /// </summary>
    protected override GridSize GridFor(Product product) => product.BoxQuantity ?? product.FitOnContainer(Size);

    protected override void OnCreate()
    {
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        Carry.SetActivePhysics(false);
        DataManager.Instance.OnSave += Save;
        StoreManager.Instance.RegisterBox(this);
    }

    protected override void OnStart()
    {
        // A box already in someone's hands or on a rack by now keeps its physics off.
        if (IsLoose)
            Carry.SetActivePhysics(true);
    }

    protected override void OnDestroy()
    {
        // Left subscribed, a destroyed box would still be called on each save.
        DataManager.Instance.OnSave -= Save;
        StoreManager.Instance.UnregisterBox(this);
    }

    private void Save()
    {
        if (!IsStored && !Owner.IsDoomed)
            DataManager.Instance.Data.SavedBoxes.Add(new BoxData(this));
    }

    private void ToggleLids()
    {
        if (Lids.IsTurning)
            return;
        IsOpen = !IsOpen;
        if (IsOpen)
            Lids.Open(playSound: true);
        else
            Lids.Close(playSound: true);
        ShowLidAction();
    }

    private void ShowLidAction()
    {
        UIManager.Instance.ToggleActionUI(ActionType.Open, !IsOpen, ToggleLids);
        UIManager.Instance.ToggleActionUI(ActionType.Close, IsOpen, ToggleLids);
    }
}
