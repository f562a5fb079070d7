using System.Runtime.InteropServices;
using SDL;

namespace Tarnwick.Desktop;

/// <summary>The terminal that the game was started from. On Windows a game has to ask for it, and there may be none.</summary>
internal static class Terminal
{
    private const int ParentProcess = -1;
    private const int ErrorStream = -12;

    private static bool isMissing;

    /// <summary>Call it before anything is printed.</summary>
    public static void Join() =>
        isMissing = OperatingSystem.IsWindows() && !AttachConsole(ParentProcess) && GetStdHandle(ErrorStream) == 0;

    /// <summary>Says why the game cannot start, in a message box if nobody would see it printed.</summary>
    public static unsafe void Complain(string sentence)
    {
        if (isMissing)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tarnwick", sentence, null);
        else
            Console.Error.WriteLine(sentence);
    }

    [DllImport("kernel32")]
    private static extern bool AttachConsole(int process);

    [DllImport("kernel32")]
    private static extern nint GetStdHandle(int stream);
}
