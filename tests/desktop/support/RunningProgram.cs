/*
 * Starts the program through dotnet and lets a test follow it from outside. Handlers fill two
 * queues with its output and error lines as they arrive, on other threads than the test's, and the
 * waiting and searching methods read those queues. WaitUntil polls for a state while the program
 * runs, and WaitForExit collects the final result. Dispose ends the process in any case.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Desktop.Tests;

/// <summary>The real program in a process of its own, with a temporary data folder.</summary>
public sealed partial class RunningProgram : IDisposable
{
    /// <summary>Only there to end a test that would hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();
    /// <summary>
    /// True when no folder was passed in. Only then does Dispose delete it, so a second copy can
    /// borrow the first one's folder.
    /// </summary>
    private readonly bool ownsFolder;

    /// <param name="records">Whether there is an audio device; it writes to <see cref="Recording"/>.</param>
    public RunningProgram(VirtualDisplay? display, string options, bool records = false, string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("tarnwick-").FullName;
        var program = typeof(Photographer).Assembly.Location;
        // The child would inherit the test process's environment, so the display and sound
        // variables are set here to keep the developer's own desktop out of the test.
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
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
            },
        };
        process = Process.Start(start)!;
        // A null line marks the end of the stream. Here it becomes an empty last line, but for
        // errors it is dropped, so that a silent program gives exactly "".
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                errors.Enqueue(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Folder { get; }
    public string Recording => Path.Combine(Folder, "sound.raw");
    public bool HasEnded => process.HasExited;

    /// <summary>
    /// The frames a second of <see cref="Recording"/>: stereo 32-bit floats, at the rate that the recording device
    /// announces when it opens.
    /// </summary>
    public int RecordingRate
    {
        get
        {
            // The lambda assigns this on every poll, so it holds the successful match once
            // WaitUntil returns.
            Match? opened = null;
            WaitUntil(
                () =>
                    (opened = errors.Select(line => DeviceOpened().Match(line)).FirstOrDefault(m => m.Success))
                        is not null,
                "the device opened"
            );
            // The samples are read as stereo floats, so any other format must fail here. A line
            // with "format=F32LE channels=2 freq=48000" passes and gives 48000.
            Assert.Equal(("F32LE", "2"), (opened!.Groups[1].Value, opened.Groups[2].Value));
            return int.Parse(opened.Groups[3].Value, CultureInfo.InvariantCulture);
        }
    }

    public bool HasPrinted(string text) => output.Any(line => line.Contains(text));

    /// <summary>
    /// Polls about every 100 ms until the condition holds. The condition may run many times, so any
    /// action inside it, such as a click, is repeated.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // Asked again because the program may have met the condition and ended since the first
            // check. Waiting for the end itself depends on this.
            if (HasEnded && !condition())
                Assert.Fail($"The program ended before {what}: {Errors}");
            Assert.True(watch.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public void Terminate() => Signals.Send(process, Signals.Terminate);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        // The limited wait comes first, so a hanging program fails the test instead of blocking
        // the unlimited wait below.
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // Without a limit it also waits for the last of the output.
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', output), Errors);
    }

    private string Errors => string.Join('\n', errors);

    [GeneratedRegex(@"Writing to file .*format=(\w+) channels=(\d+) freq=(\d+)")]
    private static partial Regex DeviceOpened();

    /// <summary>
    /// The process must be gone before its folder is deleted, or it could still be writing there.
    /// </summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
