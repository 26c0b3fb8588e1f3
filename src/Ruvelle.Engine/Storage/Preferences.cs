namespace Ruvelle.Engine.Storage;

/// <summary>
/// Small values by key that outlast the app. A change reaches the disk with the next <see cref="Save"/>, or when the app ends.
/// A value of another kind than the one asked for counts as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore Store => World.Current.State<PreferenceStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is { Text: null, Number: var number } && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key) is { Text: null, Number: var number } && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    /// <summary>A flag is stored as 1 or 0.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Store.Set(key, new(value, null));

    public static void SetFloat(string key, float value) => Store.Set(key, new(float.IsFinite(value) ? value : 0, null));

    public static void SetText(string key, string? value) => Store.Set(key, new(0, value ?? ""));

    /// <inheritdoc cref="GetFlag"/>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Starts writing the file if anything has changed, and does not wait for the disk.</summary>
    public static void Save() => Store.Save();
}
