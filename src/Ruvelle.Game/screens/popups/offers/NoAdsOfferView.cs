using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Game.Screens;

/// <summary>The regular or the premium no-ads offer, with the gems that it includes.</summary>
public sealed class NoAdsOfferView : NoAdsCard
{
    public required SimpleCurrencyView gemsReward;

    protected override Job ShowTerms(NoAdsOfferWindow.ViewData data)
    {
        var gems = data.Rewards.FirstOrDefault(reward => reward.Type == CurrencyType.Gems);
        gemsReward.TrySetSceneObjectActive(gems is not null);
        return gems is null ? Job.Completed : gemsReward.Setup(gems);
    }
}
