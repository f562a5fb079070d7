namespace Quelbrook.Tarnwick;

/// <summary>An attraction: each one that stands placed lets more visitors into the park.</summary>
public interface ICapacityProvider
{
    int CustomerCapacity { get; }
}
