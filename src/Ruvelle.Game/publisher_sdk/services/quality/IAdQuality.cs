namespace Ruvelle.Game.PublisherSdk;

/// <summary>The outside service that screens ads and blocks the bad ones.</summary>
public interface IAdQuality
{
    event Action<AdIncident?>? AdBlocked;

    event Action<AdIncident?>? AdAnalyzed;

    /// <summary>Must always call back: with the text of an error, or with none.</summary>
    void Start(string apiKey, Action<string?> onComplete);

    /// <param name="position">Banners only.</param>
    void Watch(AdFormat format, string adUnitId, string? position = null);

    /// <summary>Whether the ad that the unit has loaded must not be shown.</summary>
    bool IsBlocked(AdFormat format, string adUnitId);
}
