namespace Tarnwick.Playtesting;

/// <summary>A stretch of the game played through input alone, by the play command and by the tests.</summary>
public abstract class Playthrough : Script
{
    /// <summary>False for one too long to play with every run of the tests.</summary>
    public virtual bool RunsWithTests => true;
}
