namespace Tarnwick.Platform;

/// <summary>The named axes and buttons. Axes are positive to the right and forwards or upwards.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string LookX = "Look X";
    public const string LookY = "Look Y";
    public const string Interact = "Interact";
}
