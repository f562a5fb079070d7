/*
 * Reads the whole file into a dictionary on construction, after which reads and changes touch only
 * memory. Save writes the full dictionary back through DataFolder, and only if Set was called
 * since the last successful write. A disk fault in either direction becomes a warning in the log,
 * not an exception for the caller.
 */
using System.Text.Json;

namespace Tarnwick.Platform;

/// <summary>Numbers kept by name between runs. Changes reach the disk at <see cref="Save"/>, on pause and on quit.</summary>
public sealed class Preferences
{
    internal const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, double> values = [];
    private bool hasChanged;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        if (!folder.Exists(FileName))
            return;
        try
        {
            using var document = JsonDocument.Parse(folder.Read(FileName));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetDouble();
            // A number such as 1e999 parses as infinity, which Utf8JsonWriter refuses to write, so
            // it is treated like an unreadable file.
            if (!values.Values.All(double.IsFinite))
                throw new FormatException("A number is too large.");
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or FormatException
                || DataFolder.IsFileFault(fault)
            )
        {
            // Drops the entries read before the fault too, so either the whole file counts or none
            // of it.
            values.Clear();
            Log.Warning($"[Preferences] {FileName} cannot be read, so the defaults apply: {fault.Message}");
        }
    }

    /// <summary>
    /// The cast cuts the fraction off: a stored 2.9 comes back as 2.
    /// </summary>
    public int GetInt(string key, int fallback) => values.TryGetValue(key, out var value) ? (int)value : fallback;

    public float GetFloat(string key, float fallback) =>
        values.TryGetValue(key, out var value) ? (float)value : fallback;

    public void Set(string key, double value)
    {
        values[key] = value;
        hasChanged = true;
    }

    public void Save()
    {
        if (!hasChanged)
            return;
        using var content = new MemoryStream();
        // The writer buffers, so it must be disposed before the stream's content is taken.
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteNumber(key, value);
            writer.WriteEndObject();
        }
        try
        {
            folder.Write(FileName, content.ToArray());
            // Reached only when the write succeeded; after a disk fault the flag stays set and the
            // next Save tries again.
            hasChanged = false;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            Log.Warning($"[Preferences] {FileName} cannot be written: {fault.Message}");
        }
    }
}
