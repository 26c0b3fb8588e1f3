namespace Ruvelle.Game.PublisherSdk;

/// <summary>The section "ads_cross_promo": when to advertise the publisher's other games.</summary>
public sealed class PelmoraCrossPromoConfig
{
    public int showCrossPromoAfterInterstitialCount;
    public float showCrossPromoAfterTimeSeconds;
    public string? gameIdCode = "";
    public bool disableCrossPromo = true;
    public int timeToShowClose;
    public bool allowCloseOutside = true;
    public int testGroup = 1;
}
