namespace Ruvelle.Game.Screens;

public sealed partial class NoAdsOfferWindow
{
    /// <summary>Which of the no-ads offers is made. Stored as its number.</summary>
    public enum NoAdsOfferType
    {
        IntroNoAds = 0,
        NoAds = 1,
        PremiumNoAds = 2,
    }
}
