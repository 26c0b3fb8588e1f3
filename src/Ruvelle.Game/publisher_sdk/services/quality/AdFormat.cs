namespace Ruvelle.Game.PublisherSdk;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Unknown,
    Banner,
    Interstitial,
    Rewarded,
}
