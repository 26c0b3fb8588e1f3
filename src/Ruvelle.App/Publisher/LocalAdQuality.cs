using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>
/// Stands in for the ad-quality service. It looks at every ad of a watched unit, and passes them all: they are
/// ours.
/// </summary>
public sealed class LocalAdQuality(HouseAdMediation mediation) : IAdQuality
{
    private readonly HashSet<(AdFormat, string)> watched = [];

    public event Action<AdIncident?>? AdAnalyzed;

    public event Action<AdIncident?>? AdBlocked
    {
        add { }
        remove { }
    }

    public void Start(string apiKey, Action<string?> onComplete)
    {
        mediation.AdPicked += Analyze;
        onComplete(null);
    }

    public void Watch(AdFormat format, string adUnitId, string? position = null) => watched.Add((format, adUnitId));

    public bool IsBlocked(AdFormat format, string adUnitId) => false;

    private void Analyze(AdFormat format, string adUnitId)
    {
        if (watched.Contains((format, adUnitId)))
            AdAnalyzed?.Invoke(new AdIncident(format, adUnitId, Reason: "house ad", ShouldLoadNewAd: false));
    }
}
