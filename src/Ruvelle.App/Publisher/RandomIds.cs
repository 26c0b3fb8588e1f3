namespace Ruvelle.App.Publisher;

/// <summary>Ids in the form of a UUID that say nothing about the machine.</summary>
internal static class RandomIds
{
    public static string New()
    {
        Span<byte> bytes = stackalloc byte[16];
        Rng.Fork().NextBytes(bytes);
        return new Guid(bytes).ToString();
    }

    /// <summary>The id that this install keeps under the key, made at first need.</summary>
    public static string Stored(string key)
    {
        if (Preferences.GetText(key).Length == 0)
        {
            Preferences.SetText(key, New());
            Preferences.Save();
        }

        return Preferences.GetText(key);
    }
}
