/*
 * Takes in the install's source from attribution services and keeps it in the preferences, the
 * settings file and the properties here. SendAttribution and SendConversionData both work through
 * AfterInit, so they change nothing until start-up has finished. New event records copy the
 * properties, and LoadAttribution restores them from the preferences at the next start.
 */
using System.Globalization;

namespace Ruvelle.Game.PublisherSdk;

// Where the install came from: kept across runs, and carried by every event.
public sealed partial class PelmoraManager
{
    public string source { get; private set; } = "";

    public string campaign { get; private set; } = "";

    public string creative { get; private set; } = "";

    public string tracker { get; private set; } = "";

    /// <summary>
    /// A value set from outside this class lasts only until the next LoadAttribution, unless it is
    /// also stored in the preferences.
    /// </summary>
    public string externalDeviceId { get; internal set; } = "";

    public string sourceAppId { get; private set; } = "";

    /// <summary>Whether the install's source is still unknown.</summary>
    public static bool CheckSource() => Preferences.GetText(SdkKeys.Source).Length == 0;

    public static void SendAttribution(
        string? source, string? campaign, string? creative, string? trackerToken, string? externalDeviceId, string? adGroup) =>
        AfterInit(() =>
        {
            Preferences.SetText(SdkKeys.Source, source);
            Preferences.SetText(SdkKeys.Campaign, campaign);
            Preferences.SetText(SdkKeys.Creative, creative);
            Preferences.SetText(SdkKeys.Tracker, trackerToken);
            Preferences.SetText(SdkKeys.ExternalDeviceId, externalDeviceId);
            Preferences.SetText(SdkKeys.SourceAppId, adGroup);
            // Reading back what was just stored keeps the properties equal to the preferences.
            instance.LoadAttribution();
            instance.SaveSettings();
        }).Forget();

    /// <summary>Reports a service's conversion values, and keeps the source and campaign found among them.</summary>
    public static void SendConversionData(IReadOnlyDictionary<string, object?> conversionDataDictionary, string conversionData)
    {
        AfterInit(() =>
        {
            // Sent before the new values are taken, so this event still carries the source and
            // campaign known until now.
            SendEvent("conversion_data", conversionData);
            // With only "af_status" present, as "Organic", the source becomes "Organic" and the
            // campaign stays as it was.
            instance.source = Find("media_source") ?? Find("af_status") ?? instance.source;
            instance.campaign = Find("campaign") ?? instance.campaign;
            Preferences.SetText(SdkKeys.Source, instance.source);
            Preferences.SetText(SdkKeys.Campaign, instance.campaign);
            instance.SaveSettings();
        }).Forget();

        string? Find(string key) => conversionDataDictionary.TryGetValue(key, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;
    }

    private void LoadAttribution()
    {
        source = Preferences.GetText(SdkKeys.Source);
        campaign = Preferences.GetText(SdkKeys.Campaign);
        creative = Preferences.GetText(SdkKeys.Creative);
        tracker = Preferences.GetText(SdkKeys.Tracker);
        externalDeviceId = Preferences.GetText(SdkKeys.ExternalDeviceId);
        sourceAppId = Preferences.GetText(SdkKeys.SourceAppId);
    }
}
