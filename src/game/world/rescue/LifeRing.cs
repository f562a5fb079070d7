namespace Quelbrook.Tarnwick;

/// <summary>Thrown at a drowning visitor, it saves them. One that misses goes back to its holder by itself.</summary>
public sealed class LifeRing : Component, IInteractable
{
    private const float ReturnDelay = 10;
    private const float LedgeHeight = 2.5f;
    private const float SettleSeconds = 0.3f;
    private const float SpinRadiansPerSecond = 9;

    private Routine? returnRoutine;

    public required Carryable Carry { get; init; }
    public required RigidBody Body { get; init; }
    public required Collider RingCollider { get; init; }

    /// <summary>The trigger of the <see cref="RingCatchZone"/>, on only after a throw.</summary>
    public required Collider CatchZone { get; init; }

    public required Outline OutlineHighlight { get; init; }

    /// <summary>The holder that it goes back to, and that grows a new ring when this one is used.</summary>
    public ToolHolder? ParentHolder { get; set; }

    public bool IsHoldingByPlayer => Carry.Player is not null;
    public bool IsCheckingCollision => Carry.IsCheckingCollision;
    public bool IsAttachedToCustomer { get; private set; }

    public void SetHighlight(bool isOn) => OutlineHighlight.Enabled = isOn;

    public void OnFocused() => UIManager.Instance.InteractMessage.Display("Tap to pick up this life ring");

    public void OnDefocused() => UIManager.Instance.InteractMessage.Hide();

    public void Interact(PlayerController player)
    {
        EndFlight();
        ParentHolder?.OnRingTaken(this);
        Carry.PickUp(player, ThrowRing);
    }

    public void ThrowRing()
    {
        Carry.Throw();
        Body.AngularVelocity = Transform.Up * SpinRadiansPerSecond;
        CatchZone.Enabled = true;
        returnRoutine = StartRoutine(ReturnLater());
    }

    /// <summary>Hangs the carried ring on a holder, which becomes its own.</summary>
    public void Place(ToolHolder holder)
    {
        if (holder.HasAvailableRing)
        {
            UIManager.Instance.Message.Log("This holder already has a ring.");
            return;
        }
        Carry.LetGo();
        holder.Receive(this);
        Transform.MoveTo(holder.LifeRingSpawnPoint.Position, SettleSeconds).Eased(Ease.OutQuint);
        Transform.RotateTo(holder.LifeRingSpawnPoint.Rotation, SettleSeconds).Eased(Ease.OutQuint);
        AudioManager.Instance.PlaySFX(AudioID.Throw);
    }

    /// <summary>Catches the visitor with this collider, if they are drowning and the ring was just thrown.</summary>
    public void TryCatch(Collider other)
    {
        if (IsCheckingCollision && other.Find<Customer>() is { IsCustomerDrowning: true } customer)
            AttachTo(customer);
    }

    protected override void OnCreate()
    {
        Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();
        EndFlight();
    }

    protected override void OnStart() => StartRoutine(FallIfFree());

    private IEnumerator<Wait> FallIfFree()
    {
        yield return Wait.Until(() => DataManager.Instance.IsLoaded);
        if (ParentHolder is null && !IsHoldingByPlayer && !IsAttachedToCustomer)
            Body.IsKinematic = false;
    }

    private IEnumerator<Wait> ReturnLater()
    {
        var dueAt = Time.Now + ReturnDelay;
        yield return Wait.Until(() => !IsCheckingCollision);
        CatchZone.Enabled = false;
        yield return Wait.Until(() => Time.Now >= dueAt);
        if (HolderToReturnTo() is not { } holder)
            yield break;

        Body.IsKinematic = true;
        Transform.Position = holder.LifeRingSpawnPoint.Position;
        Transform.Rotation = holder.LifeRingSpawnPoint.Rotation;
        holder.Receive(this);
        AudioManager.Instance.PlaySFX(AudioID.Pick);
    }

    /// <summary>With its own holder taken it stays where it lies, unless that is high on a ledge.</summary>
    private ToolHolder? HolderToReturnTo() =>
        ParentHolder is { HasAvailableRing: false } ? ParentHolder
        : Transform.Position.Y > LedgeHeight ? StoreManager.Instance.GetEmptyRingHolder()
        : null;

    private void AttachTo(Customer customer)
    {
        Log.Info($"Attaching to customer {customer.Owner.Name}");
        EndFlight();
        IsAttachedToCustomer = true;
        customer.IsImmuneFromDrowning = true;
        customer.Driver.PutOnRing();

        RingCollider.IsTrigger = true;
        Owner.Layer = Layers.Default;
        Owner.SetParent(customer.HipTransform.Owner);
        Transform.MoveLocalTo(Vector3.Zero, SettleSeconds).Eased(Ease.OutQuint);
        Transform.RotateLocalTo(Quaternion.Identity, SettleSeconds).Eased(Ease.OutQuint);

        ParentHolder?.SpawnNewRing();
        ParentHolder = null;
        DataManager.Instance.AddExperience(1);
        AudioManager.Instance.PlaySFX(AudioID.Pick);
    }

    /// <summary>Stops the ring where it is; it no longer catches anyone or goes back by itself.</summary>
    private void EndFlight()
    {
        returnRoutine?.Stop();
        Carry.EndCollisionWindow();
        Body.IsKinematic = true;
        CatchZone.Enabled = false;
    }
}
