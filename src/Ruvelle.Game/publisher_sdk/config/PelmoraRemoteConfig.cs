/*
 * Holds the configuration sections in force and replaces them from a JSON document. The routine
 * that downloads or loads the text passes it to TryApply, which fills a temporary document, takes
 * over its sections and then lets the country and campaign tiers override the ad timing. The
 * region comes from the preferences, not from the document, and has to be loaded before the tiers
 * are matched. After a download the level-end tokens and the fraud rules are read from the new
 * sections.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>The configuration in force. Until it is <see cref="initialized"/> every section holds its defaults.</summary>
public sealed partial class PelmoraRemoteConfig
{
    /// <summary>Installs from this store are never taken for fraud.</summary>
    private const string TrustedInstaller = "com.android.vending";

    private readonly List<AttributionLevelEndTokens> parsedEndTokens = [];

    public static PelmoraRemoteConfig instance => World.Current.State<PelmoraRemoteConfig>();

    /// <summary>A remote, saved or built-in document has been applied, or none was to be had.</summary>
    public bool initialized { get; private set; }

    public PelmoraGameSettings gameSettings { get; private set; } = new();

    public PelmoraGameInternals gameInternalSettings { get; private set; } = new();

    /// <summary>With the overrides of the country and campaign tiers.</summary>
    public PelmoraAdsConfig adsConfig { get; private set; } = new();

    public PelmoraAdsInternals adsInternalSettings { get; private set; } = new();

    public PelmoraAdsPlacments[]? adsPlacmentSettings { get; private set; }

    public PelmoraCrossPromoConfig crossPromoConfig { get; private set; } = new();

    public string version { get; private set; } = "";

    public bool debug { get; private set; }

    public bool mediation_debugger { get; private set; }

    /// <summary>The device is in the consent region.</summary>
    public bool gdpr { get; private set; }

    public string country { get; private set; } = "";

    public string countryCode { get; private set; } = "";

    public bool IsGdprEnabled() => gameInternalSettings.gdpr_enabled;

    public bool IsGdprForEurope() => gdpr;

    /// <summary>
    /// Needs both the switch in the internals and the region flag; the stored consent is not read
    /// here.
    /// </summary>
    public bool IsNotUserConsentSet() => IsGdprEnabled() && IsGdprForEurope();

    public IReadOnlyList<AttributionLevelEndTokens> GetParsedTokens() => parsedEndTokens;

    private static LenientJsonReader PelmoraJsonSettings() => new(HandleDeserializationError);

    private static void HandleDeserializationError(string member, Exception error) => Log.Error($"{member}: {error.Message}");

    /// <summary>
    /// The attribute tells the compiler that the collection is not null after a false result, so
    /// callers can go on to use it unchecked.
    /// </summary>
    private static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? collection) =>
        collection is null or { Count: 0 };

    private static bool HasFraudRule(string[]? rules, string rule) => rules is not null && rules.Contains(rule);

    /// <summary>
    /// The manager's flag serves this run. The saved one is read at the next start, where a set
    /// mark skips the server and goes to the local document.
    /// </summary>
    private static void StoreFraudMark(bool isFraud)
    {
        Sdk.Manager.blockFraudEvents = isFraud;
        Preferences.SetFlag(SdkKeys.Fraud, isFraud);
        Preferences.Save();
    }

    /// <summary>False, with nothing changed, when the text is no document.</summary>
    private bool TryApply(string text, bool cached)
    {
        // The game's own object is put in beforehand so that the reader can fill it in place. The
        // other sections start as null, which is how a missing one is recognised below.
        var document = new PelmoraRemoteJSONConfig { game_config = Sdk.Manager.remoteConfig };
        if (!PelmoraJsonSettings().TryFill(document, text))
            return false;

        PelmoraLocalization.Setup(document.localization);
        gameSettings = document.game_settings ?? gameSettings;
        gameInternalSettings = document.internals ?? gameInternalSettings;
        adsConfig = document.ad_config ?? adsConfig;
        adsInternalSettings = document.ad_internals ?? adsInternalSettings;
        // Placements have no fallback to the earlier value, and neither has the version: a
        // document without them resets them to null and "".
        adsPlacmentSettings = document.ads_placements;
        crossPromoConfig = document.ads_cross_promo ?? crossPromoConfig;
        version = document.version ?? "";
        // For a download, AskForNewDocument has just loaded the region; a local document relies on
        // what an earlier answer left in the preferences.
        if (cached)
            LoadRegion();
        // Country first, campaign second: with 35 in the section, 50 in the country tier and 20 in
        // the campaign tier, between_interstitial ends at 20.
        UpdateCountryTimeSettings(adsConfig.additional_time_settings, country);
        UpdateCampaignTimeSettings(adsConfig.additional_time_settings, Sdk.Manager.campaign);
        return true;
    }

    private void LoadRegion()
    {
        gdpr = Preferences.GetFlag(SdkKeys.ConsentRegion);
        country = Preferences.GetText(SdkKeys.Country);
        countryCode = Preferences.GetText(SdkKeys.CountryCode);
    }

    private void CheckFraudInstallation(string country, string installer)
    {
        var rules = gameInternalSettings.block_fraud_events;
        // "none" is tested first, so it lifts the mark even when a country or "all" is listed too.
        // When neither branch applies, an earlier mark stays.
        if (HasFraudRule(rules, FraudRule.None))
        {
            Preferences.Delete(SdkKeys.FraudAppStartSent);
            Preferences.Delete(SdkKeys.FraudAppStoreSent);
            StoreFraudMark(false);
        }
        else if (installer != TrustedInstaller && (HasFraudRule(rules, country) || HasFraudRule(rules, FraudRule.All)))
        {
            StoreFraudMark(true);
        }
    }

    private void ParseAttributionLevelEndTokens()
    {
        foreach (var entry in gameSettings.adjust_level_end_tokens ?? [])
        {
            // Exactly two parts with a whole number in front are accepted: "12:abc" gives level 12
            // and token "abc", while "12", "x:abc" and "1:2:3" are skipped without a log entry.
            if (entry.Split(':') is [var number, var token] && int.TryParse(number, CultureInfo.InvariantCulture, out var level))
                parsedEndTokens.Add(new AttributionLevelEndTokens(level, token));
        }
    }
}
