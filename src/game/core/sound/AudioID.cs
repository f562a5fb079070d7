namespace Quelbrook.Tarnwick;

/// <summary>The sound effects that <see cref="AudioManager"/> plays.</summary>
public enum AudioID
{
    Pick,
    Throw,
    Impact,
    Draw,
    Flip,
    Scanner,
    Beep,
    Coin,
    Kaching,
    DoorOpen,
    DoorClose,
    SlidingDoor,
    EntranceOpen,
    EntranceClose,
    Click,
    TrashCan,
    LevelUp,
    Construction,
    Bell,
}
