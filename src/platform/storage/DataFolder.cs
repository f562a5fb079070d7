namespace Tarnwick.Platform;

/// <summary>The folder that holds the player's files.</summary>
public sealed class DataFolder(string path)
{
    public string Path { get; } = path;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public byte[] Read(string fileName) => File.ReadAllBytes(PathOf(fileName));

    /// <summary>Replaces the file whole or not at all. Throws what <see cref="IsFileFault"/> recognises.</summary>
    public void Write(string fileName, ReadOnlySpan<byte> content)
    {
        var aside = PathOf(fileName + ".tmp");
        Directory.CreateDirectory(Path);
        try
        {
            using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(aside, PathOf(fileName), overwrite: true);
        }
        catch (Exception fault) when (IsFileFault(fault) && File.Exists(aside))
        {
            File.Delete(aside);
            throw;
        }
    }

    public void Delete(string fileName)
    {
        if (Exists(fileName))
            File.Delete(PathOf(fileName));
    }

    /// <summary>Whether the exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
