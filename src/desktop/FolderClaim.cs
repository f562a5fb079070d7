namespace Tarnwick.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder, where it would save an old park over a newer one.</summary>
internal static class FolderClaim
{
    private const string FileName = "running.lock";

    /// <summary>The claim lasts until it is disposed or the process ends. Null where the folder cannot be written.</summary>
    /// <exception cref="StartupException">Another copy has the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException("Tarnwick is already running.");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return null;
        }
    }
}
