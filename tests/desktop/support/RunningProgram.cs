using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnwick.Desktop.Tests;

/// <summary>The real program in a process of its own, with a temporary data folder.</summary>
public sealed class RunningProgram : IDisposable
{
    /// <summary>Only there to end a test that would hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly Task<string> errors;
    private readonly bool ownsFolder;

    /// <param name="records">Whether there is an audio device; it writes to <see cref="Recording"/>.</param>
    public RunningProgram(VirtualDisplay? display, string options, bool records = false, string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("tarnwick-").FullName;
        var program = typeof(Photographer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{Folder}\" {options}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_VIDEO_DRIVER"] = OperatingSystem.IsLinux() ? null : "offscreen",
                ["SDL_AUDIO_DRIVER"] = records ? "disk" : "none",
                ["SDL_AUDIO_FORMAT"] = "F32",
                ["SDL_AUDIO_FREQUENCY"] = "48000",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
            },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Folder { get; }
    public string Recording => Path.Combine(Folder, "sound.raw");
    public bool HasEnded => process.HasExited;

    public bool HasPrinted(string text) => output.Any(line => line.Contains(text));

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (HasEnded && !condition())
                Assert.Fail($"The program ended before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public void Terminate() => Signals.Send(process, Signals.Terminate);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // Without a limit it also waits for the last of the output.
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', output), errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
