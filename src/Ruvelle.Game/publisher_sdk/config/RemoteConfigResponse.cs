namespace Ruvelle.Game.PublisherSdk;

/// <summary>The server's answer to the versioned request: a few flags, the country, and where the document lies.</summary>
public sealed class RemoteConfigResponse
{
    public string? version;
    public bool debug;
    public bool mediation_debugger;
    public bool gdpr;
    public string? country;
    public string? country_code;
    public string? url;
}
