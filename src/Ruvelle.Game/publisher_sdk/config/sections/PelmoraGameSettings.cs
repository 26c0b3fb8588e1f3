namespace Ruvelle.Game.PublisherSdk;

/// <summary>The section "game_settings": identities and tokens of outside services.</summary>
public sealed class PelmoraGameSettings
{
    public string? facebook_id = "";
    public string? facebook_name = "";
    public string? facebook_client_token = "";
    public string? ga_key = "";
    public string? ga_secret = "";
    public string? admob_id = "";

    /// <summary>The attribution service's token; without one the service is not started.</summary>
    public string? adjust_id = "";

    /// <summary>Each entry is "level:token".</summary>
    public List<string>? adjust_level_end_tokens;

    /// <summary>When above 0, the level whose end is also reported to the native library.</summary>
    public int firebase_level_end = -1;

    public int notification_level_show;
    public string? live_version = "";
    public string? tavrin_schema = "";
    public string? tavrin_host = "";
    public string? tavrin_port = "";
    public string? tavrin_key = "";
    public string? anzu_app_key = "";

    /// <summary>Used when "ad_internals" has none.</summary>
    public string? adquality_api_key = "";

    /// <summary>Deep links are only reported when it is set.</summary>
    public string? deeplink_scheme = "";
}
