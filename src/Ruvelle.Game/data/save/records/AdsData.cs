using MessagePack;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Data;

/// <summary>Ads watched, and the state of the no-ads offer.</summary>
[MessagePackObject]
public sealed class AdsData
{
    [Key(0)]
    public List<AdCooldownData> AdResets { get; set; } = [];

    [Key(1)]
    public int InterstitialWatched { get; set; }

    /// <summary>Interstitials since the no-ads offer was last shown.</summary>
    [Key(2)]
    public int InterstitialSinceLastSurface { get; set; }

    /// <summary>How often the no-ads offer has been shown.</summary>
    [Key(3)]
    public int NoAdsSurfaced { get; set; }

    [Key(4)]
    public NoAdsOfferWindow.NoAdsOfferType NoAdsOfferType { get; set; }

    [Key(5)]
    public long NoAdsIntroExpireAt { get; set; }
}
