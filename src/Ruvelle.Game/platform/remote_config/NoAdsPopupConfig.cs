namespace Ruvelle.Game.Platform;

/// <summary>How many interstitials the player watches before each showing of the no-ads offer.</summary>
public sealed class NoAdsPopupConfig
{
    public int FirstExposure = 2;
    public int SecondExposure = 4;
    public int ThirdExposure = 8;
    public int OngoingExposure = 8;
}
