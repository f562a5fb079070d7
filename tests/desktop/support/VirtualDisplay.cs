using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen can be read and whose keyboard and mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1024;
    public const int Height = 576;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnwick-display-").FullName;
    private readonly Process server;

    public VirtualDisplay(string extraOptions = "")
    {
        var options = $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -fbdir \"{folder}\" {extraOptions}";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Makes this the display of the test process itself. Native code does not see .NET's own variables.</summary>
    public void Adopt() => SetNativeVariable("DISPLAY", Name, overwrite: 1);

    /// <summary>Sends real X events, in xdotool's words.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The screen, four bytes to a pixel.</summary>
    public byte[] Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        const int ColorCountOffset = 76,
            BytesPerColor = 12;
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BytesPerColor * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset));
        return dump[start..];
    }

    /// <summary>The share of the screen that differs plainly from an earlier capture.</summary>
    public float ChangeSince(byte[] earlier)
    {
        var now = Capture();
        var changed = Enumerable
            .Range(0, Width * Height)
            .Count(pixel => Differs(4 * pixel) || Differs(4 * pixel + 1) || Differs(4 * pixel + 2));
        return (float)changed / (Width * Height);

        bool Differs(int i) => Math.Abs(now[i] - earlier[i]) > 30;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signals.Send(server, Signals.Terminate);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
