/*
 * Gives the manager the keyboard that edits the park's name.
 */
namespace Quelbrook.Tarnwick;

public sealed partial class UIManager
{
    public required VirtualKeyboard VirtualKeyboard { get; init; }
}
