namespace Ruvelle.Game.PublisherSdk;

/// <summary>What the mediation tells of one ad format. The listener fills in those it cares for.</summary>
public sealed class AdCallbacks
{
    public Action<AdInfo>? Loaded { get; init; }

    public Action<AdError>? LoadFailed { get; init; }

    /// <summary>Carries the id under which the ad can be found for review.</summary>
    public Action<string, AdInfo>? ReviewCreativeIdGenerated { get; init; }

    public Action<AdInfo>? Displayed { get; init; }

    public Action<AdError>? DisplayFailed { get; init; }

    public Action<AdInfo>? RevenuePaid { get; init; }

    public Action<AdInfo>? Clicked { get; init; }

    public Action<AdInfo>? RewardReceived { get; init; }

    public Action<AdInfo>? Hidden { get; init; }
}
