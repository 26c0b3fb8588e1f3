namespace Ruvelle.Game.PublisherSdk;

/// <summary>The build settings of the SDK. Not a record: printing it must never show the token.</summary>
public sealed class SdkSettings
{
    /// <summary>The base address of the publisher's server. While it is empty no request is made.</summary>
    public string ServerUrl { get; init; } = "";

    public string AppToken { get; init; } = "";

    /// <summary>The game's id on the publisher's backend.</summary>
    public required string GameId { get; init; }

    public string TermsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";
}
