namespace Orvalle;

/// <summary>What the standing card tells the player to do, and with which controls.</summary>
public enum TutorialHint
{
    None,
    Enter,
    Clean,
    AwaitDelivery,
    FetchBox,
    OpenBox,
    PlacePool,
    GoToCounter,
    AwaitVisitor,
    MakeTicket,
    TakePayment,
    GiveChange,
    EnterTotal,
    AwaitSwimmer,
    FetchRing,
    ThrowRing,

    // For a player who is busy with something else.
    EmptyHands,
    PlaceFurniture,
    Return,
}
