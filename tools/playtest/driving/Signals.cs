using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwick.Playtesting;

/// <summary>Sends a process the signals that .NET has no method for.</summary>
public static class Signals
{
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
