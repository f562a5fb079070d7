namespace Quelbrook.Tarnwick;

/// <summary>The player's mode.</summary>
public enum PlayerState
{
    /// <summary>Walking with empty hands.</summary>
    Free,

    /// <summary>Carrying a product box or a life ring.</summary>
    Holding,

    /// <summary>Moving a piece of furniture or carrying a furniture box.</summary>
    Moving,

    /// <summary>Serving at a counter or cleaning litter.</summary>
    Working,

    /// <summary>In the computer or another full-screen editor.</summary>
    Busy,

    /// <summary>Game time is stopped.</summary>
    Paused,

    /// <summary>In the overhead view.</summary>
    Building,
}
