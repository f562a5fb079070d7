namespace Quelbrook.Tarnwick;

/// <summary>The board by the doors, which turns its open or its closed face to the street.</summary>
public sealed class StoreSign : Component
{
    private const float TurnSeconds = 0.5f;
    private const float OpenYaw = 180;

    private bool isOpen;

    private Quaternion Facing => Rotation.Yaw(isOpen ? OpenYaw : 0);

    protected override void OnStart()
    {
        // A loaded park may have opened before the sign started.
        isOpen = StoreManager.Instance.IsOpen;
        Transform.LocalRotation = Facing;
        StoreManager.Instance.OnStoreOpenStateChanged += Turn;
    }

    protected override void OnDestroy()
    {
        if (StoreManager.Exists)
            StoreManager.Instance.OnStoreOpenStateChanged -= Turn;
    }

    private void Turn(bool open)
    {
        if (open == isOpen)
            return;
        isOpen = open;
        Tween.KillAll(Transform);
        Transform.RotateLocalTo(Facing, TurnSeconds);
        AudioManager.Instance.PlaySFX(AudioID.Flip);
    }
}
