namespace Ruvelle.Game.Platform;

/// <summary>How an upgrade is offered when the player is short of coins.</summary>
public enum UpgradeFlowType
{
    /// <summary>For a rewarded ad, without limit.</summary>
    Ads = 0,

    /// <summary>For one gem.</summary>
    Gems = 1,

    /// <summary>For ads up to the limit, then for gems.</summary>
    LimitAdsWithGems = 2,
}
