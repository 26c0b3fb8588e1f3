namespace Ruvelle.Game.PublisherSdk;

/// <summary>The networks that the mediation asked for an ad, in order.</summary>
public sealed record Waterfall(string Name, long LatencyMs, IReadOnlyList<Waterfall.Response> Responses)
{
    public enum LoadState
    {
        AdLoadNotAttempted,
        AdLoaded,
        FailedToLoad,
    }

    public static Waterfall Empty { get; } = new("", 0, []);

    /// <summary>What one network answered.</summary>
    public sealed record Response(string NetworkName, LoadState State, long LatencyMs, AdError? Error = null);
}
