namespace Quelbrook.Tarnwick;

/// <summary>What a visitor holds.</summary>
public sealed class HandAttachments : Component
{
    /// <summary>Holds a product just taken from a shelf.</summary>
    public required SceneObject Grip { get; init; }

    public required SceneObject Cash { get; init; }
    public required SceneObject Card { get; init; }

    /// <summary>The cash or the card, while one is held out.</summary>
    public SceneObject? HeldPayment =>
        Cash.Active ? Cash
        : Card.Active ? Card
        : null;

    public void ActivatePaymentObject(bool isUsingCash) => (isUsingCash ? Cash : Card).Active = true;

    public void DeactivatePaymentObjects() => Cash.Active = Card.Active = false;

    protected override void OnCreate()
    {
        Cash.Layer = Card.Layer = GameConfig.Instance.PaymentLayer.ToSingleLayer();
        DeactivatePaymentObjects();
    }
}
