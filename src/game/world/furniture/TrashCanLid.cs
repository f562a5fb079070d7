namespace Quelbrook.Tarnwick;

/// <summary>Swallows thrown boxes. Its object has a sphere trigger and rests at its parent's origin.</summary>
public sealed class TrashCanLid : Component
{
    private const float SwallowSeconds = 0.5f;
    private const float LidHopHeight = 0.5f;

    // A swallowed box is lifted over the rim while the lid swings open, and dropped into the bin, shrinking, before
    // the lid comes down again: raised straight up past the lid and put away in the air, it would go through it.
    private const float LiftSeconds = 0.2f;
    private const float DropSeconds = 0.18f;
    private const float OverLid = 0.45f;
    private const float IntoBin = 0.35f;

    public Furniture Furniture => field ??= Owner.FindInParents<Furniture>()!;

    public void Open(bool playAudio)
    {
        Transform.JumpLocalTo(Vector3.Zero, LidHopHeight, SwallowSeconds);
        if (playAudio)
            AudioManager.Instance.PlaySFX(AudioID.TrashCan);
    }

    protected override void OnCreate() => StoreManager.Instance.RegisterTrashCan(this);

    protected override void OnDestroy() => StoreManager.Instance.UnregisterTrashCan(this);

    protected override void OnTriggerEnter(Collider other)
    {
        var isBox = other.Find<Box>() is not null || other.Find<FurnitureBox>() is not null;
        if (isBox && Furniture.IsStanding && other.Find<Carryable>() is { IsDisposable: true } box)
            Swallow(box, playAudio: true);
    }

    internal void Swallow(Carryable box, bool playAudio)
    {
        box.IsDisposable = false;
        box.SetActivePhysics(false);
        // Held by the bin, it no longer lies loose, so no member of staff goes after it.
        box.Owner.SetParent(Owner.Parent);
        var parent = box.Owner.Parent!.Transform;
        var over = parent.PointToLocal(Transform.Position + Vector3.UnitY * OverLid);
        var inside = parent.PointToLocal(Transform.Position - Vector3.UnitY * IntoBin);
        // Up beside the lid first, and over the opening only once it is clear of the rim.
        box.Transform.MoveLocalYTo(over.Y, LiftSeconds).Eased(Ease.OutQuad);
        box.Transform.MoveLocalXTo(over.X, LiftSeconds / 2).Delayed(LiftSeconds / 2);
        box.Transform.MoveLocalZTo(over.Z, LiftSeconds / 2).Delayed(LiftSeconds / 2);
        box.Transform.MoveLocalYTo(inside.Y, DropSeconds).Eased(Ease.InQuad).Delayed(LiftSeconds);
        box.Transform.ScaleTo(Vector3.Zero, DropSeconds).Delayed(LiftSeconds).OnComplete(box.Owner.Destroy);
        Open(playAudio);
    }
}
