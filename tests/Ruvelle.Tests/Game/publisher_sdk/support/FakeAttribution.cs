/*
 * Stands in for the attribution service, answering at once on the caller's thread and recording
 * what is tracked.
 */
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

/// <summary>An attribution service that answers as the test says.</summary>
public sealed class FakeAttribution : IAttribution
{
    public Attribution? Answer { get; set; }

    public List<string> Tracked { get; } = [];

    public List<AttributionAdRevenue> Revenues { get; } = [];

    public void AddGlobalParameter(string key, string value) { }

    public void Start(AttributionOptions options) { }

    public void GetDeviceId(Action<string?> answer) => answer("external");

    public void GetAttribution(Action<Attribution?> answer) => answer(Answer);

    /// <summary>
    /// Keeps token and level as one text, such as "b 2". Parameters without a level make the
    /// indexer throw, which fails the test.
    /// </summary>
    public void TrackEvent(string token, IReadOnlyDictionary<string, string> partnerParameters) =>
        Tracked.Add($"{token} {partnerParameters["level"]}");

    public void TrackAdRevenue(AttributionAdRevenue revenue) => Revenues.Add(revenue);
}
