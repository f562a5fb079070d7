/*
 * Carries a furniture ID until the box is opened in the player's hands, when the box is destroyed
 * and a new piece starts in move mode. Interact puts the box in the hands and offers Open, which
 * starts the lids turning; their completion runs Unpack. Furniture.Pack goes the other way,
 * through Create and then Interact.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A packed piece of furniture. Opened in the hands, it becomes the piece, already in move mode.</summary>
public sealed class FurnitureBox : SavedObject, IInteractable
{
    public int FurnitureId { get; private set; }

    public required BoxLids Lids { get; init; }

    public Carryable Carry => field ??= Get<Carryable>();

    public static FurnitureBox Create(int furnitureId, Vector3 position, Quaternion rotation)
    {
        var box = StoreManager.Instance.FurnitureBoxTemplate.Instantiate(position, rotation);
        box.FurnitureId = furnitureId;
        return box;
    }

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
        Carry.PickUp(player, Throw);
        UIManager.Instance.ToggleActionUI(ActionType.Open, true, Open);
        UIManager.Instance.HideBoxInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        // Physics stays off until OnStart, which turns it on only if nobody holds the box by then;
        // Furniture.Pack puts it in the hands right after Create.
        Carry.SetActivePhysics(false);
    }

    protected override void OnStart()
    {
        if (Carry.Player is null)
            Carry.SetActivePhysics(true);
    }

    protected override void Save(GameData data) => data.SavedFurnitureBoxes.Add(new FurnitureBoxData(this));

    private void Throw()
    {
        var collider = Get<BoxCollider>();
        var others = App.Physics.OverlapBox(
            Transform.PointToWorld(collider.Center),
            collider.Size / 2,
            Transform.Rotation,
            ~GameConfig.Instance.PlayerLayer
        );
        // The query can return the box's own collider, which must not count. Triggers do not block
        // a throw either.
        if (Array.Exists(others, other => other != collider && !other.IsTrigger))
            UIManager.Instance.Message.Log("Can't throw object here!", Color.Red);
        else
            Carry.Throw();
    }

    private void Open()
    {
        if (Lids.IsTurning)
            return;
        UIManager.Instance.ToggleActionUI(ActionType.Open, false);
        // Throw is withdrawn as well, since Unpack gives up if nobody holds the box when the lids
        // finish.
        UIManager.Instance.ToggleActionUI(ActionType.Throw, false);
        Lids.Open(playSound: true).OnComplete(Unpack);
    }

    private void Unpack()
    {
        if (Carry.Player is not { } player)
            return;
        // With an unknown ID the box stays in the hands, and Throw is offered again so that the
        // player can get rid of it.
        if (DataManager.Instance.GetFurnitureById(FurnitureId) is not { } kind)
        {
            Log.Warning("The Furniture ID is invalid!");
            UIManager.Instance.ToggleActionUI(ActionType.Throw, true, Throw);
            return;
        }
        Carry.LetGo();
        Owner.Destroy();
        // Interact follows at once so that the piece is already moving when its OnStart runs,
        // which would otherwise register it as standing.
        kind.Instantiate(kind.GetCarryPosition(player.Transform), Quaternion.Identity).Interact(player);
        StoreManager.Instance.NotifyFurnitureBoxOpened(this);
    }
}
