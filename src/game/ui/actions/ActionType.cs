namespace Quelbrook.Tarnwick;

/// <summary>What the player can do with the thing in hand or in view.</summary>
public enum ActionType
{
    Throw,
    Open,
    Close,
    Place,
    Take,
    Price,
    Rotate,
    Return,
    Label,
    Pack,
}
