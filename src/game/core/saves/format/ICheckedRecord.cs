namespace Quelbrook.Tarnwick;

/// <summary>A save record that can tell when damage has left it with values the game never writes.</summary>
internal interface ICheckedRecord
{
    bool IsPlausible { get; }
}
