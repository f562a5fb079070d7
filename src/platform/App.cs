namespace Tarnwick.Platform;

/// <summary>The systems of the running <see cref="Application"/>.</summary>
public static class App
{
    private static Application? current;

    public static Application Current => current ?? throw new InvalidOperationException("No application is running.");

    public static bool IsRunning => current is not null;

    public static SceneDirector Scenes => Current.Scenes;
    public static PhysicsWorld Physics => Current.Physics;
    public static ResourceFolders Resources => Current.Resources;
    public static NavigationSystem Navigation => Current.Navigation;
    public static DataFolder Files => Current.Files;
    public static Preferences Preferences => Current.Preferences;
    public static RenderWorld Graphics => Current.Graphics;
    public static MainCamera Camera => Current.Camera;
    public static AudioSystem Audio => Current.Audio;
    public static InputSystem Input => Current.Input;
    public static UiSystem Ui => Current.Ui;
    public static Advertising Ads => Current.Ads;
    public static Analytics Analytics => Current.Analytics;

    /// <summary>The size of the picture in pixels. Screen points count from its top left corner.</summary>
    public static Vector2 ScreenSize => Current.ScreenSize;

    public static void RequestQuit() => Current.IsQuitRequested = true;

    /// <summary>Opens an http or https address in the browser. Anything else could start a program, and is refused.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Current.Options.OpenPage?.Invoke(page);
        else if (address.Length > 0)
            Log.Warning($"[App] Not a web address: {address}");
    }

    internal static bool IsCurrent(Application application) => current == application;

    internal static void Bind(Application application)
    {
        if (current is not null)
            throw new InvalidOperationException("Dispose the running application before starting another.");
        current = application;
    }

    internal static void Unbind() => current = null;
}
