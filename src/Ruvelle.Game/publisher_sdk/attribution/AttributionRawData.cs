/*
 * Flattens one attribution answer, the device id and a try number into public fields, which
 * PelmoraAttribution hands to SdkJson.Write as the body of the event, so a renamed field can
 * change what is sent.
 */
namespace Ruvelle.Game.PublisherSdk;

/// <summary>The context of the event "conversion_data".</summary>
public sealed class AttributionRawData(Attribution attribution, string deviceId, int tries)
{
    public readonly string adid = deviceId;
    public readonly string network = attribution.Network;
    public readonly string adgroup = attribution.AdGroup;
    public readonly string campaign = attribution.Campaign;
    public readonly string creative = attribution.Creative;
    public readonly string clickLabel = attribution.ClickLabel;
    public readonly string trackerName = attribution.TrackerName;
    public readonly string trackerToken = attribution.TrackerToken;
    public readonly string costType = attribution.CostType;
    /// <summary>
    /// An answer without a cost amount gives 0, so the field holds a number in each event.
    /// </summary>
    public readonly double costAmount = attribution.CostAmount ?? 0;
    public readonly string costCurrency = attribution.CostCurrency;
    public readonly string fbInstallReferrer = attribution.InstallReferrer;
    public readonly int tryCount = tries;
}
