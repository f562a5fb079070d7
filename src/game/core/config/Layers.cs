namespace Quelbrook.Tarnwick;

/// <summary>The game's object layers. The configuration's masks name them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interactable = 1;
    public const int CheckoutItem = 2;
    public const int Payment = 3;
    public const int Ground = 4;
    public const int Shelf = 5;
    public const int Rack = 6;
    public const int HeldObject = 7;
    public const int Player = 8;
    public const int Pool = 9;
    public const int PoolNavigation = 10;
    public const int ToolHolder = 11;

    /// <summary>Visitors and staff.</summary>
    public const int People = 12;

    /// <summary>Walls, which stop every ray from the player's view, whatever it is looking for.</summary>
    public const int Blocker = 13;
}
