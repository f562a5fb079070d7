/*
 * Sends a Unix signal through libc's kill. Unlike Process.Kill, signal 15, SIGTERM, lets the
 * receiver clean up first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Tests;

internal static class Signals
{
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
