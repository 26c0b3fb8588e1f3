namespace Ruvelle.Game.Economy;

/// <summary>A rewarded ad is about to be shown.</summary>
public readonly record struct RewardedAdStartedSignal;

/// <summary>A rewarded ad was watched to its end and its reward handed out.</summary>
public readonly record struct RewardedAdWatchedSignal(string Placement);

/// <summary>A no-ads offer was shown or declined.</summary>
public readonly record struct OnRefreshNoAdsSignal;
