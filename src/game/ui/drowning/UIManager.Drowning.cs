/*
 * Exposes the drowning alarm and its two popups to callers of UIManager.
 */
namespace Quelbrook.Tarnwick;

public sealed partial class UIManager
{
    public required DrowningMonitor DrowningMonitor { get; init; }
    public required DrownedPopup DrownedPopup { get; init; }
    public required DrowningTutorialPopup DrowningTutorialPopup { get; init; }
}
