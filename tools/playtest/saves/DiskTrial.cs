using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarnwick.Playtesting;

/// <summary>
/// Saves from the pause menu while the system really refuses. The player must be told, the old save must stand, and
/// saving must work again once the trouble is over.
/// </summary>
[SupportedOSPlatform("linux")]
public static class DiskTrial
{
    private const string Complaint = "could not be saved";

    /// <summary>The file being written is made to lead to a device that is always full.</summary>
    public static void FullDisk() =>
        Run(
            (game, save) =>
            {
                var link = File.CreateSymbolicLink(Path.Combine(game.Folder, $"{RichSave.FileName}.tmp"), "/dev/full");
                save();
                link.Delete();
                game.Check(game.Log.Warnings.Any(text => text.Contains("No space left")));
            }
        );

    public static void UnwritableFolder() =>
        Run(
            (game, save) =>
            {
                var mode = File.GetUnixFileMode(game.Folder);
                File.SetUnixFileMode(game.Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                try
                {
                    ObeyingPermissions(save);
                }
                finally
                {
                    File.SetUnixFileMode(game.Folder, mode);
                }
                game.Check(game.Log.Warnings.Any(text => text.Contains("denied")));
            }
        );

    private static void Run(Action<Playtest, Action> withTrouble)
    {
        using var game = RichSave.Open();
        var oldSave = App.Files.Read(RichSave.FileName);
        game.Pause();
        withTrouble(game, () => game.Player.Click("Save"));
        game.Check(App.Ui.ShowsText(Complaint));
        game.Check(App.Files.Read(RichSave.FileName).SequenceEqual(oldSave));

        game.Player.Click("Save");
        game.Check(!game.Ui.PauseMenu.SaveFailureText.IsShown);
        game.Check(SaveSlot.Read(PreparedPark.Slot).Data?.TotalPlaytime > TimeSpan.Zero);
    }

    /// <summary>Root may write anywhere, so this thread lays that right down for the while.</summary>
    private static void ObeyingPermissions(Action action)
    {
        const uint Version3 = 0x20080522;
        const uint OverridePermissions = 1 << 1;
        uint[] thisThread = [Version3, 0];
        var rights = new uint[6];
        GetCapabilities(thisThread, rights);
        SetCapabilities(thisThread, [rights[0] & ~OverridePermissions, .. rights[1..]]);
        try
        {
            action();
        }
        finally
        {
            SetCapabilities(thisThread, rights);
        }
    }

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int GetCapabilities(uint[] header, [Out] uint[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int SetCapabilities(uint[] header, uint[] sets);
}
