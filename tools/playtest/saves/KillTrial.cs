using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>
/// Starts the real program in a full park, asks it to quit and kills it while it writes its save. Each run starts from
/// what the last one left, and the slot must always hold the whole old park or the whole new one.
/// </summary>
public sealed class KillTrial(int seed, string? display = null)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Random dice = new(seed);

    /// <summary>The kills fall within this time of the first sign of writing. It follows the speed of the disk.</summary>
    private TimeSpan window = TimeSpan.FromMilliseconds(2);

    public int OldSaves { get; private set; }
    public int NewSaves { get; private set; }

    public KillTrial Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-");
        try
        {
            RichSave.Files().WriteTo(folder.FullName);
            for (var run = 0; run < times; run++)
                KillOnce(folder);
            return this;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public override string ToString() =>
        $"kills={OldSaves + NewSaves}\nold_save_kept={OldSaves}\nnew_save_kept={NewSaves}";

    private static GameData Load(byte[] file)
    {
        try
        {
            return NrbfReader.Read<GameData>(file);
        }
        catch (InvalidDataException fault)
        {
            throw new PlaytestFailure($"A kill left the slot damaged, {file.Length} bytes long: {fault.Message}");
        }
    }

    /// <summary>Of the slot's file and any that is being written beside it.</summary>
    private static DateTime LastChange(DirectoryInfo folder) =>
        folder.GetFiles($"{RichSave.FileName}*").Max(file => file.LastWriteTimeUtc);

    private void KillOnce(DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, RichSave.FileName);
        var before = File.ReadAllBytes(path);
        using (var program = Start(folder))
        {
            try
            {
                program.UntilSceneIsShown(SceneIndex.Park);
                var changed = LastChange(folder);
                Signals.Send(program, Signals.Terminate);
                Spin(() => LastChange(folder) != changed, "it began to save");
                var (watch, delay) = (Stopwatch.StartNew(), window * dice.NextDouble());
                Spin(() => watch.Elapsed >= delay, "the moment came");
            }
            finally
            {
                program.Kill();
                program.WaitForExit();
            }
        }

        var after = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var (oldPark, park) = (Load(before), Load(after));
        if (park.SavedFurnitures.Count != oldPark.SavedFurnitures.Count || park.TotalDays != oldPark.TotalDays)
            throw new PlaytestFailure("A kill left another park in the slot.");
        if (after.SequenceEqual(before))
            (OldSaves, window) = (OldSaves + 1, window * 1.1);
        else
            (NewSaves, window) = (NewSaves + 1, window * 0.7);
    }

    private Process Start(DirectoryInfo folder)
    {
        var options = $"--data-dir \"{folder.FullName}\" --slot {PreparedPark.Slot} --size 1024x576 --debug";
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(Photographer).Assembly.Location}\" {options}")
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "none" },
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    // Sleeping would oversleep the whole save.
    private static void Spin(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); )
        {
            if (watch.Elapsed > Patience)
                throw new PlaytestFailure($"Waited in vain until {what}.");
        }
    }
}
