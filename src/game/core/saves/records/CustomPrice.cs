namespace Quelbrook.Tarnwick;

/// <summary>The sale price that the player has set for a product.</summary>
[Serializable]
public sealed class CustomPrice : ICheckedRecord
{
    public int ProductId;
    public long PriceInCents;

    bool ICheckedRecord.IsPlausible => PriceInCents >= 0;
}
