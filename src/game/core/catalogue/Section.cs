namespace Quelbrook.Tarnwick;

/// <summary>Where a product is displayed, and which kind of display a piece of furniture is.</summary>
public enum Section
{
    General,
    Shelf,
    Fridge,
    Freezer,
    FruitRack,
}
