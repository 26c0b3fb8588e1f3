/*
 * Stands in for the ad-quality service: it records the watched formats, answers IsBlocked from one
 * flag, and raises its events through Report.
 */
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>An ad-quality service that starts and blocks when the test says.</summary>
public sealed class FakeAdQuality : IAdQuality
{
    public event Action<AdIncident?>? AdBlocked;

    public event Action<AdIncident?>? AdAnalyzed;

    public Action<string?>? CompleteStart { get; private set; }

    public List<AdFormat> Watched { get; } = [];

    public bool Blocks { get; set; }

    /// <summary>
    /// Doesn't complete by itself; the test calls CompleteStart, which is null until the SDK has
    /// started the service.
    /// </summary>
    public void Start(string apiKey, Action<string?> onComplete) => CompleteStart = onComplete;

    public void Watch(AdFormat format, string adUnitId, string? position = null) => Watched.Add(format);

    public bool IsBlocked(AdFormat format, string adUnitId) => Blocks;

    public void Report(AdIncident? incident, bool blocked) => (blocked ? AdBlocked : AdAnalyzed)?.Invoke(incident);
}
