namespace Quelbrook.Tarnwick.Content;

/// <summary>A button of the <see cref="Kit"/>, with its parts at hand for wiring.</summary>
public sealed class CaptionButton : Button
{
    public required Label Caption { get; init; }
    public required Image Icon { get; init; }
    public required Widget KeyCap { get; init; }
}
