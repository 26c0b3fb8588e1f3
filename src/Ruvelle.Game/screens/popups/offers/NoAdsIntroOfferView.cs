using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The introductory no-ads offer, with the time that it has left.</summary>
public sealed class NoAdsIntroOfferView : NoAdsCard
{
    public required CooldownView cooldownView;

    /// <summary>Shown when the offer comes up in its last hour, or later.</summary>
    public required SceneObject lastChanceView;

    protected override Job ShowTerms(NoAdsOfferWindow.ViewData data)
    {
        cooldownView.Setup(data.OfferCooldown);
        if (data.OfferCooldown > 0)
            lastChanceView.TrySetActive(DateTimeExtensions.UnixNow >= data.OfferCooldown - TimeSpan.SecondsPerHour);
        return Job.Completed;
    }
}
