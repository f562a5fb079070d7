namespace Quelbrook.Tarnwick;

/// <summary>Swallows thrown boxes. Its object has a sphere trigger and rests at its parent's origin.</summary>
public sealed class TrashCanLid : Component
{
    private const float SwallowSeconds = 0.5f;
    private const float SwallowDepth = 0.2f;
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
        // Under the lid it no longer lies loose, so no member of staff goes after it.
        box.Owner.SetParent(Owner.Parent);
        box.Transform.JumpLocalTo(-Vector3.UnitY * SwallowDepth, SwallowDepth * 2, SwallowSeconds);
        box.Transform.ScaleTo(Vector3.Zero, SwallowSeconds / 2)
            .Delayed(SwallowSeconds / 2)
            .OnComplete(box.Owner.Destroy);
        Open(playAudio);
    }
}
