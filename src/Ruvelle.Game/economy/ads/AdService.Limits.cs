using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Economy;

public sealed partial class AdService
{
    /// <summary>The watches left of a placement that has no limit.</summary>
    public const int Unlimited = 999;

    private const int UpgradeCooldownHours = 24;

    // The energy ads come back with the day reset, long before their own cooldown is over.
    private readonly Dictionary<string, AdLimitData> adLimits = new()
    {
        [PelmoraConfig.AD_REW_MORE_ENERGY] = new AdLimitData(Amount: 2, CooldownHours: 999),
    };

    /// <summary>How many watches a placement allows (0 for any number), and for how long after the first they count.</summary>
    public readonly record struct AdLimitData(int Amount, int CooldownHours);

    /// <summary>Below 0 when the limit has been lowered since the player reached it.</summary>
    public int GetRewardedAdAmountLeft(string placement)
    {
        if (placement == PelmoraConfig.AD_REW_UPGRADE && PelmoraConfig.remoteConfig.UpgradeFlowType == UpgradeFlowType.Ads)
            return Unlimited;
        return FindLimit(placement) is { Amount: not 0 } limit ? limit.Amount - GetWatchedAdAmount(placement) : Unlimited;
    }

    public int GetWatchedAdAmount(string placement) => FindWatches(placement)?.Watched ?? 0;

    public DateTime GetAdResetTime(string placement) => FindWatches(placement)?.ResetAt.ToDateTime() ?? DateTime.MinValue;

    public bool HasRewardedAdCooldown(string placement, out DateTime endTime)
    {
        endTime = GetAdResetTime(placement);
        return GetRewardedAdAmountLeft(placement) <= 0;
    }

    public void IncreasedWatchedAdAmount(string placement)
    {
        if (FindLimit(placement) is not { } limit)
            return;

        if (FindWatches(placement) is { } watches)
        {
            watches.Watched++;
            return;
        }

        var resetAt = DateTimeExtensions.UnixNow + limit.CooldownHours * TimeSpan.SecondsPerHour;
        Ads.AdResets.Add(new AdCooldownData { Placement = placement, Watched = 1, ResetAt = resetAt });
    }

    private AdLimitData? FindLimit(string placement)
    {
        if (adLimits.TryGetValue(placement, out var limit))
            return limit;
        if (placement == PelmoraConfig.AD_REW_UPGRADE)
            return new AdLimitData(PelmoraConfig.remoteConfig.UpgradeLimitAd, UpgradeCooldownHours);
        return null;
    }

    private AdCooldownData? FindWatches(string placement)
    {
        foreach (var watches in Ads.AdResets)
        {
            if (watches.Placement == placement)
                return watches;
        }

        return null;
    }

    private void RemoveExpiredWatches() =>
        Ads.AdResets.RemoveAll(static watches => watches.ResetAt <= DateTimeExtensions.UnixNow);
}
