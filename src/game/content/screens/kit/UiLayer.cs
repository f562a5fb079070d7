namespace Quelbrook.Tarnwick.Content;

/// <summary>The drawing order of a scene's interface, back to front. What is in front also blocks keys behind it.</summary>
public enum UiLayer
{
    TouchPads,
    Bubbles,
    Hud,

    /// <summary>The counters' terminals, the editors and the computer.</summary>
    Panels,

    /// <summary>What stays bright and in reach beside a panel: status bars, shortcuts and context actions.</summary>
    Actions,
    Tutorial,
    Toasts,

    /// <summary>Popups that pause the game.</summary>
    Windows,

    /// <summary>The pause menu and what opens from it.</summary>
    Menus,
    Fader,
    Console,
}
