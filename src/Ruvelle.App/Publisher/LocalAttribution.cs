using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>
/// Stands in for the attribution service: no campaign brought the player here, and there is nobody to report to.
/// </summary>
public sealed class LocalAttribution : IAttribution
{
    private static readonly Attribution Organic = new() { Network = "Organic", TrackerName = "Organic" };

    private bool started;

    public void Start(AttributionOptions options) => started = true;

    public void GetDeviceId(Action<string?> answer) => answer(started ? RandomIds.Stored("local_attribution_id") : null);

    public void GetAttribution(Action<Attribution?> answer) => answer(started ? Organic : null);

    public void AddGlobalParameter(string key, string value) { }

    public void TrackEvent(string token, IReadOnlyDictionary<string, string> partnerParameters) { }

    public void TrackAdRevenue(AttributionAdRevenue revenue) { }
}
