/*
 * Holds one loaded ad for its format and spends it on a single showing. Load picks the ad and
 * announces it a frame later; Show checks IsReady, opens the screen and passes the screen's events
 * on to the listener. The screen is kept in the mediation, so an open ad of one format also makes
 * the other unready.
 */
using Ruvelle.Content.Publisher;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.App.Publisher;

/// <summary>Shows posters over the whole game, as interstitials or as rewarded ads.</summary>
/// <param name="seconds">How long until an interstitial can be closed, or a rewarded ad pays.</param>
internal sealed class HouseFullScreenAds(HouseAdMediation mediation, AdFormat format, float seconds) : IFullScreenAds
{
    private AdCallbacks listener = new();
    private AdInfo? loaded;

    public void Listen(AdCallbacks callbacks) => listener = callbacks;

    public void Load(string adUnitId)
    {
        loaded = mediation.PickAd(format, adUnitId);
        AnswerNextFrame(loaded).Forget();
    }

    public bool IsReady(string adUnitId) => loaded?.AdUnitId == adUnitId && !mediation.Screen.Exists();

    public void Show(string adUnitId, string placement)
    {
        if (!IsReady(adUnitId))
        {
            listener.DisplayFailed?.Invoke(new AdError("NotReady", "No ad is loaded, or another is on the screen."));
            return;
        }

        var ad = loaded! with { Placement = placement };
        // Emptied here, so another showing needs another Load. The handlers below use the local
        // copy, which a Load in the meantime cannot change.
        loaded = null;
        mediation.Screen = HouseAds.Open<HouseAdScreen>(HouseAds.ScreenAddress(ad.CreativeId));
        mediation.Screen.RewardEarned += () => listener.RewardReceived?.Invoke(ad);
        mediation.Screen.Closed += () => listener.Hidden?.Invoke(ad);
        mediation.Screen.Play(seconds, rewarded: format == AdFormat.Rewarded);
        listener.Displayed?.Invoke(ad);
        listener.RevenuePaid?.Invoke(ad);
    }

    private async Job AnswerNextFrame(AdInfo ad)
    {
        await Wait.NextFrame();
        listener.Loaded?.Invoke(ad);
    }
}
