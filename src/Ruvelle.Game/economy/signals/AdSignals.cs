using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Economy;

/// <summary>A rewarded ad is about to be shown.</summary>
public readonly record struct RewardedAdStartedSignal;

/// <summary>A rewarded ad was watched to its end and its reward handed out.</summary>
public readonly record struct RewardedAdWatchedSignal(string Placement)
{
    /// <summary>Whether the reward was three times the coins of a run or of the chest.</summary>
    public bool TripledCoins => Placement is PelmoraConfig.AD_REW_LEVEL_TRIPLE or PelmoraConfig.AD_REW_CHEST_TRIPLE;
}

/// <summary>A no-ads offer was shown or declined.</summary>
public readonly record struct OnRefreshNoAdsSignal;
