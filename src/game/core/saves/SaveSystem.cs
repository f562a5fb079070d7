namespace Quelbrook.Tarnwick;

/// <summary>Keeps save records as files in the player's data folder.</summary>
public static class SaveSystem
{
    private const string Extension = ".dat";

    /// <summary>
    /// Replaces the file whole. Answers false, with the old file left as it was, when the disk refuses or the record
    /// has gone so wrong that it would not load again.
    /// </summary>
    public static bool SaveData<T>(T data, string fileName)
        where T : class => TryWrite(fileName + Extension, () => Loadable<T>(NrbfWriter.Write(data)));

    /// <summary>The saved record, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file exists but cannot be read.</exception>
    public static T? LoadData<T>(string fileName)
        where T : class
    {
        try
        {
            var file = fileName + Extension;
            return App.Files.Exists(file) ? NrbfReader.Read<T>(App.Files.Read(file)) : null;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    /// <summary>For the small files, which are cheap to lose: one that is missing or unreadable gives a new record.</summary>
    public static T LoadOrNew<T>(string fileName)
        where T : class, new()
    {
        try
        {
            return LoadData<T>(fileName) ?? new T();
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"[SaveSystem] {fileName} cannot be read and counts as absent: {fault.Message}");
            return new T();
        }
    }

    /// <summary>Copies the file aside under a name that no earlier copy has.</summary>
    public static bool Backup(string fileName)
    {
        var number = 1;
        while (App.Files.Exists(CopyName()))
            number++;
        return TryWrite(CopyName(), () => App.Files.Read(fileName + Extension));

        string CopyName() => $"{fileName}.backup{number}{Extension}";
    }

    public static void Delete(string fileName) => App.Files.Delete(fileName + Extension);

    private static byte[] Loadable<T>(byte[] file)
        where T : class
    {
        NrbfReader.Read<T>(file);
        return file;
    }

    private static bool TryWrite(string file, Func<byte[]> content)
    {
        try
        {
            App.Files.Write(file, content());
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsFileFault(fault))
        {
            Log.Warning($"[SaveSystem] {file} cannot be written: {fault.Message}");
            return false;
        }
    }
}
