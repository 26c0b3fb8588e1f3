using System.Globalization;
using System.Runtime.InteropServices;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>
/// The player's language as the system's locale settings name it. The game runs without the culture library, so its
/// current culture is always the invariant one and says nothing of the player.
/// </summary>
public static class SystemLocale
{
    /// <summary>Each language code the texts know, by the language it names.</summary>
    private static readonly Dictionary<string, PelmoraLanguages> Languages = new(StringComparer.Ordinal)
    {
        ["af"] = PelmoraLanguages.Afrikaans,
        ["ar"] = PelmoraLanguages.Arabic,
        ["eu"] = PelmoraLanguages.Basque,
        ["be"] = PelmoraLanguages.Belarusian,
        ["bg"] = PelmoraLanguages.Bulgarian,
        ["ca"] = PelmoraLanguages.Catalan,
        ["zh"] = PelmoraLanguages.Chinese,
        ["cs"] = PelmoraLanguages.Czech,
        ["da"] = PelmoraLanguages.Danish,
        ["nl"] = PelmoraLanguages.Dutch,
        ["en"] = PelmoraLanguages.English,
        ["et"] = PelmoraLanguages.Estonian,
        ["fo"] = PelmoraLanguages.Faroese,
        ["fi"] = PelmoraLanguages.Finnish,
        ["fr"] = PelmoraLanguages.French,
        ["de"] = PelmoraLanguages.German,
        ["el"] = PelmoraLanguages.Greek,
        ["he"] = PelmoraLanguages.Hebrew,
        ["hu"] = PelmoraLanguages.Hungarian,
        ["is"] = PelmoraLanguages.Icelandic,
        ["id"] = PelmoraLanguages.Indonesian,
        ["it"] = PelmoraLanguages.Italian,
        ["ja"] = PelmoraLanguages.Japanese,
        ["ko"] = PelmoraLanguages.Korean,
        ["lv"] = PelmoraLanguages.Latvian,
        ["lt"] = PelmoraLanguages.Lithuanian,
        ["nb"] = PelmoraLanguages.Norwegian,
        ["nn"] = PelmoraLanguages.Norwegian,
        ["no"] = PelmoraLanguages.Norwegian,
        ["pl"] = PelmoraLanguages.Polish,
        ["pt"] = PelmoraLanguages.Portuguese,
        ["ro"] = PelmoraLanguages.Romanian,
        ["ru"] = PelmoraLanguages.Russian,
        ["sk"] = PelmoraLanguages.Slovak,
        ["sl"] = PelmoraLanguages.Slovenian,
        ["es"] = PelmoraLanguages.Spanish,
        ["sv"] = PelmoraLanguages.Swedish,
        ["th"] = PelmoraLanguages.Thai,
        ["tr"] = PelmoraLanguages.Turkish,
        ["uk"] = PelmoraLanguages.Ukrainian,
        ["vi"] = PelmoraLanguages.Vietnamese,
        ["hi"] = PelmoraLanguages.Hindi,
    };

    /// <summary>The settings that choose the language of messages, the strongest first.</summary>
    private static readonly string[] Settings = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The longest name the system gives a locale, its closing null included.</summary>
    private const int LongestWindowsName = 85;

    /// <summary>
    /// The locale that chooses the language of messages: the user's own on Windows, such as "de-DE"; elsewhere the first
    /// setting that has one.
    /// </summary>
    public static string? Current()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = new char[LongestWindowsName];
            var length = GetUserDefaultLocaleName(name, name.Length);
            return length > 1 ? new string(name, 0, length - 1) : null;
        }

        return Settings.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
    }

    /// <summary>
    /// The language code of a locale such as "de_DE.UTF-8" or "sr_RS@latin", in lower case; the invariant culture's own
    /// code for none, "C" and "POSIX", which name no language.
    /// </summary>
    public static string LanguageCode(string? locale)
    {
        var end = locale?.IndexOfAny(['_', '-', '.', '@']) ?? -1;
        var code = (end < 0 ? locale : locale![..end])?.ToLowerInvariant();
        return string.IsNullOrEmpty(code) || code is "c" or "posix"
            ? CultureInfo.InvariantCulture.TwoLetterISOLanguageName
            : code;
    }

    /// <summary>The language of the locale; <see cref="PelmoraLanguages.Unknown"/> for one the texts do not know.</summary>
    public static PelmoraLanguages Language(string? locale) =>
        Languages.GetValueOrDefault(LanguageCode(locale), PelmoraLanguages.Unknown);

    /// <returns>The characters written, the closing null included; 0 when it failed.</returns>
    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, ExactSpelling = true)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int length);
}
