namespace Orvalle;

/// <summary>The tutorial's stages in the order they run. Names and values are part of the save format.</summary>
public enum TutorialStage
{
    None = 0,
    Enter = 1,
    CleanUpPark = 10,
    ClaimReward = 20,
    BuyPool = 30,
    StartNewDay = 40,
    PointToCheckout = 50,
    WaitForPoolVisitors = 60,
    Drawning = 70,
    Done = 100,
}
