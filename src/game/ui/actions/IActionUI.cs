namespace Quelbrook.Tarnwick;

/// <summary>The control of one context action: a key prompt or a touch button.</summary>
public interface IActionUI
{
    ActionType ActionType { get; }

    Action? OnClick { get; set; }

    Button View { get; }

    /// <summary>Shows or hides the control, and ends any hold.</summary>
    void SetActive(bool active);
}
