using Ruvelle.Content.Publisher;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    /// <summary>Whether a rewarded ad or an interstitial covers the game.</summary>
    public bool ShowsAd => Ad is not null;

    private HouseAdScreen? Ad =>
        World.Ui.Roots.Select(root => root.Owner.Find<HouseAdScreen>()).FirstOrDefault(ad => ad.Exists());

    /// <summary>Waits for an ad, sits out its countdown and taps its close button.</summary>
    public void WatchAd()
    {
        var ad = RunUntilAd();
        RunUntil(() => !ad.IsCountingDown, what: "the ad's countdown");
        Tap(ad.closeButton);
    }

    /// <summary>Waits for an ad and closes it as soon as it lets the player: a rewarded one pays nothing.</summary>
    public void SkipAd()
    {
        var close = RunUntilAd().closeButton;
        RunUntil(() => close.IsRunning, what: "the ad's close button");
        Tap(close);
    }

    private HouseAdScreen RunUntilAd()
    {
        RunUntil(() => ShowsAd, what: "an ad");
        return Ad!;
    }
}
