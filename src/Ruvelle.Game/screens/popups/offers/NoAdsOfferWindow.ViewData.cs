using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

public sealed partial class NoAdsOfferWindow
{
    /// <summary>One of the three no-ads offers.</summary>
    /// <param name="OfferCooldown">Unix seconds at which the offer ends, or -1 when it does not.</param>
    /// <param name="Surface">How many times the pacing has brought an offer up.</param>
    public readonly record struct ViewData(
        CommerceTarget Target,
        IReadOnlyList<PlayerCurrency> Rewards,
        CostView.ViewData CostData,
        long OfferCooldown,
        NoAdsOfferType OfferType,
        int Surface) : IViewData;
}
