namespace Tarnwick.Platform;

/// <summary>Keeps one of its toggles on: switching one on switches the last off, and a click never switches it off.</summary>
public sealed class ToggleGroup
{
    private Toggle? selected;

    internal void Select(Toggle toggle)
    {
        var previous = selected;
        selected = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
