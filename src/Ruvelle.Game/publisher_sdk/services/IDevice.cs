namespace Ruvelle.Game.PublisherSdk;

/// <summary>What the SDK asks of the machine and of the installed app.</summary>
public interface IDevice
{
    /// <summary>Raised with the address when a link brings the running app to the front.</summary>
    event Action<string>? DeepLinkActivated;

    string AppId { get; }

    string AppVersion { get; }

    string Model { get; }

    string OperatingSystem { get; }

    string UniqueId { get; }

    PelmoraLanguages SystemLanguage { get; }

    /// <summary>The two letters of the default locale's language.</summary>
    string LanguageCode { get; }

    /// <summary>The link that started the app, or empty.</summary>
    string LaunchUrl { get; }

    bool IsLandscape { get; }
}
