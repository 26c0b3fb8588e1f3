/*
 * Looks up the SDK's texts by key and fills in their placeholders. Setup chooses the language and
 * loads the rows, and GetLocalizedText reads from them. Table, language and the missing-key flag
 * live in the current world's state. Setup chooses the language anew, so OverrideLanguage has to
 * come after it to last.
 */
using System.Globalization;
using static Ruvelle.Game.PublisherSdk.PelmoraLanguages;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The SDK's own text table, filled from the remote configuration, in the device's language.</summary>
public static class PelmoraLocalization
{
    private const int MaxValues = 5;

    public static IReadOnlyList<PelmoraLanguages> supportedLanguages { get; } =
    [
        Arabic, German, English, French, Italian, Japanese, Korean, Portuguese, Russian, Spanish, Turkish,
        Chinese, ChineseTraditional, ChineseSimplified, Hindi,
    ];

    public static PelmoraLanguages currentLanguage => State.language;

    /// <summary>The last <see cref="GetLocalizedText"/> asked for a key that the table lacks.</summary>
    public static bool keyNotFound => State.lastKeyWasMissing;

    private static Table State => World.Current.State<Table>();

    /// <summary>Replaces the whole table. Of two rows with one key the later wins.</summary>
    public static void Setup(IEnumerable<LocalizationData>? rows)
    {
        State.language = ChooseLanguage();
        State.localizationTexts.Clear();
        foreach (var row in rows ?? [])
        {
            // A row without a key could not be looked up, and the dictionary would throw on a null
            // key.
            if (row.code is not null)
                State.localizationTexts[row.code] = row;
        }
    }

    /// <param name="values">Take the places of "{1}" to "{5}"; a null leaves its placeholder as it is.</param>
    public static string GetLocalizedText(string key, params ReadOnlySpan<string?> values)
    {
        // Set at each lookup, found or not, so a caller must read keyNotFound before the next one.
        // PelmoraLocalizationText does so to keep its label's own text.
        State.lastKeyWasMissing = NoLocalizationKey(key);
        if (keyNotFound)
            return $"NOT FOUND[{key}]";

        var text = State.localizationTexts[key].TextIn(currentLanguage);
        // Placeholders count from 1 and values from 0: "{1} of {2}" with "3" and "10" gives "3 of
        // 10". Values after the fifth are ignored.
        for (var n = 1; n <= Math.Min(values.Length, MaxValues); n++)
        {
            if (values[n - 1] is { } value)
                text = text.Replace("{" + n.ToString(CultureInfo.InvariantCulture) + "}", value);
        }

        // The table holds line breaks and tabs as a backslash and a letter. Those within inserted
        // values are turned too, as this comes last.
        return text.Replace(@"\n", "\n").Replace(@"\t", "\t");
    }

    public static bool NoLocalizationKey(string key) => !State.localizationTexts.ContainsKey(key);

    public static void OverrideLanguage(PelmoraLanguages language) => State.language = language;

    private static PelmoraLanguages ChooseLanguage()
    {
        var language = Sdk.Device.SystemLanguage;
        // Tested before the list of supported languages, so that an unknown language is not logged
        // as unsupported. The language code is asked only here, to tell Hindi from the rest.
        if (language == Unknown)
            return GetNativeSystemLanguage() == "hi" ? Hindi : English;
        if (supportedLanguages.Contains(language))
            return language;

        Log.Warning($"Lanugage: {language} is not supported! Changing to English!");
        return English;
    }

    private static string GetNativeSystemLanguage()
    {
        try
        {
            return Sdk.Device.LanguageCode;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return "";
        }
    }

    private sealed class Table
    {
        public readonly Dictionary<string, LocalizationData> localizationTexts = [];
        public PelmoraLanguages language = English;
        public bool lastKeyWasMissing;
    }
}
