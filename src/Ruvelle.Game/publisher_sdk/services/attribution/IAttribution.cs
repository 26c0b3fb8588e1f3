namespace Ruvelle.Game.PublisherSdk;

/// <summary>The outside service that tells where an install came from. It answers on the main thread.</summary>
public interface IAttribution
{
    /// <summary>A parameter that goes with everything the service reports.</summary>
    void AddGlobalParameter(string key, string value);

    void Start(AttributionOptions options);

    void GetDeviceId(Action<string?> answer);

    void GetAttribution(Action<Attribution?> answer);

    void TrackEvent(string token, IReadOnlyDictionary<string, string> partnerParameters);

    void TrackAdRevenue(AttributionAdRevenue revenue);
}
