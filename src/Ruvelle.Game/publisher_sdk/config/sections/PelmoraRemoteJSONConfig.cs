namespace Ruvelle.Game.PublisherSdk;

/// <summary>The configuration document. A section that is missing or null leaves the one in force as it is.</summary>
public sealed class PelmoraRemoteJSONConfig
{
    public IRemoteGameConfig? game_config;
    public PelmoraGameSettings? game_settings;
    public PelmoraGameInternals? internals;
    public PelmoraAdsConfig? ad_config;
    public PelmoraAdsInternals? ad_internals;
    public PelmoraAdsPlacments[]? ads_placements;
    public PelmoraCrossPromoConfig? ads_cross_promo;
    public LocalizationData[]? localization;

    /// <summary>When set, replaces the app version that events report.</summary>
    public string? version;

    // The flags in force are those of the server's answer, not these.
    public bool debug;
    public bool mediation_debugger;
    public bool gdpr;
}
