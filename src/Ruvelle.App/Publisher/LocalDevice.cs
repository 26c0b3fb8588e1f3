/*
 * Answers from the runtime, the UI culture and the screen; language and orientation are worked out
 * at each read, so a change shows at the next one.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Ruvelle.Engine.UI;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>This computer, as far as the SDK may know it. No link can start the game or bring it to the front.</summary>
public sealed class LocalDevice : IDevice
{
    public static readonly string Version = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    public event Action<string>? DeepLinkActivated
    {
        add { }
        remove { }
    }

    public string AppId => "com.pelmora.ruvelle";

    public string AppVersion => Version;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// Made at the first read, then the same for the life of this object.
    /// </summary>
    public string UniqueId => field ??= RandomIds.New();

    /// <summary>
    /// The first word of the culture's English name must match an enum name, case included:
    /// "Portuguese (Brazil)" is looked up as "Portuguese".
    /// </summary>
    public PelmoraLanguages SystemLanguage =>
        Enum.TryParse<PelmoraLanguages>(CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0], out var language)
            ? language
            : PelmoraLanguages.Unknown;

    public string LanguageCode => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string LaunchUrl => "";

    public bool IsLandscape => Screen.Width > Screen.Height;
}
