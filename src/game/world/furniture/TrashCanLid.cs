namespace Quelbrook.Tarnwick;

/// <summary>Swallows thrown boxes. Its object has a sphere trigger and rests at its parent's origin.</summary>
public sealed class TrashCanLid : Component
{
    private const float SwallowSeconds = 0.5f;
    private const float SwallowRise = 0.8f;
    private const float OverLidShare = 0.5f;
    private const float LidHopHeight = 0.5f;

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
        // It rises beside the hopping lid first, and comes over it only once it is clear of it.
        var above = box.Owner.Parent!.Transform.PointToLocal(Transform.Position + Vector3.UnitY * SwallowRise);
        box.Transform.MoveLocalYTo(above.Y, SwallowSeconds);
        box.Transform.MoveLocalXTo(above.X, SwallowSeconds * OverLidShare).Delayed(SwallowSeconds * (1 - OverLidShare));
        box.Transform.MoveLocalZTo(above.Z, SwallowSeconds * OverLidShare).Delayed(SwallowSeconds * (1 - OverLidShare));
        box.Transform.ScaleTo(Vector3.Zero, SwallowSeconds / 2)
            .Delayed(SwallowSeconds / 2)
            .OnComplete(box.Owner.Destroy);
        Open(playAudio);
    }
}
