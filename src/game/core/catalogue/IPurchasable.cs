namespace Quelbrook.Tarnwick;

/// <summary>Something that the computer's market sells.</summary>
public interface IPurchasable
{
    string Name { get; }
    decimal Price { get; }

    /// <summary>Seconds from the head of the order queue to the drop yard.</summary>
    int OrderTime { get; }
}
