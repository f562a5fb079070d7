namespace Tarnwick.Platform;

/// <summary>Assets and templates by path ("Folder/Name"). Content fills it at boot.</summary>
public sealed class ResourceFolders
{
    private readonly OrderedDictionary<string, object> assets = [];

    public void Add(string path, object asset) => assets.Add(path, asset);

    public T? Load<T>(string path)
        where T : class => assets.GetValueOrDefault(path) as T;

    /// <summary>The assets of one type in a folder, in the order they were added.</summary>
    public List<T> LoadAll<T>(string folder)
    {
        var prefix = folder + "/";
        return
        [
            .. assets
                .Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(entry => entry.Value)
                .OfType<T>(),
        ];
    }
}
