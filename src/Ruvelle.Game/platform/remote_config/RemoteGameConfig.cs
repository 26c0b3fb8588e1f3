using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Game.Platform;

/// <summary>The balance and pacing values that the publisher can change without a new build.</summary>
public sealed class RemoteGameConfig : IRemoteGameConfig
{
    public UpgradeFlowType UpgradeFlowType = UpgradeFlowType.Ads;

    /// <summary>Upgrade ads allowed in 24 hours when the flow is not <see cref="UpgradeFlowType.Ads"/>; 0 for no limit.</summary>
    public int UpgradeLimitAd = 3;

    /// <summary>From where on <see cref="UpgradeFlowType.LimitAdsWithGems"/> applies its limit.</summary>
    public int UpgradeLimitAdLevel = 11;

    /// <summary>Price overrides. Only the first entry for a level and type counts.</summary>
    public List<UpgradeRemoteConfig>? Upgrades;

    /// <summary>How prices other than gems grow with the chapter.</summary>
    public float WorldCostScaling = 1;

    public NoAdsPopupConfig? NoAdsPopupConfig = new();
}
