/*
 * Keeps the preferences in memory and writes them out as a whole. The constructor loads the file
 * if there is one; after that, Set and Delete touch only the dictionary and the changed flag, and
 * Save hands a full snapshot to the background file. A failed write raises the flag again, so a
 * later Save retries.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ruvelle.Engine.Storage;

/// <summary>A world's <see cref="Preferences"/> and their file: one JSON object of numbers and texts.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly Dictionary<string, Value> values = [];
    private readonly BackgroundFile file;
    private bool changed;

    public PreferenceStore()
    {
        var path = Path.Combine(World.Current.DataFolder, Preferences.FileName);
        file = new BackgroundFile(path, OnWriteFailed);
        if (File.Exists(path))
            Load(path);
    }

    public Value? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Value value)
    {
        // Compares before storing, so that setting 5 over 5 causes no write. A missing key yields
        // null, which differs from any value.
        changed |= Find(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (!changed)
            return;

        // Cleared before the write, because file.Write may first report an earlier failure through
        // OnWriteFailed, and that must leave the flag set.
        changed = false;
        var json = new JsonObject();
        foreach (var (key, value) in values)
            json[key] = value.Text is null ? value.Number : value.Text;
        file.Write(json.ToJsonString(Indented));
    }

    public void Dispose()
    {
        // An earlier write may turn out to have failed, and this is the last chance to make up for it.
        file.Flush();
        Save();
        // Save only queues the text; this waits until it has been written or has failed.
        file.Flush();
    }

    private void OnWriteFailed(Exception exception)
    {
        changed = true;
        Log.Error($"The preferences could not be saved: {exception.Message}");
    }

    private void Load(string path)
    {
        // Malformed text throws in Parse, before any value is stored. A root that is no object,
        // such as [1], throws InvalidOperationException in EnumerateObject.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Members of other kinds, such as true or null, are skipped and so vanish from the
                // file at the next write.
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = new Value(0, member.Value.GetString());
                else if (member.Value.ValueKind == JsonValueKind.Number && double.IsFinite(member.Value.GetDouble()))
                    values[member.Name] = new Value(member.Value.GetDouble(), null);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }
    }

    /// <summary>A text, or a number when there is no text.</summary>
    public readonly record struct Value(double Number, string? Text);
}
