/*
 * Walks one running game through the rewarded ads, the interstitial, the banner and the consent
 * popup, saving each on the way. The steps share that game, so each one takes its ad, banner or
 * popup away before the next begins. The static publisher settings carry over too, which is why
 * the order of the consent pictures matters.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The house ads in each of their states, the banner, and the four windows of the consent popup.</summary>
internal sealed class PublisherShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame();
        TakeAds(shoot, game);

        Pelmora.ShowBanner();
        game.RunUntil(() => game.Shows("House banner"));
        shoot.Save("publisher-banner");
        Pelmora.HideBanner();

        TakeConsent(shoot, game, "test");
        // Sets up the entries for the two link keys between the passes, so "test" is taken without
        // this setup and "release" with it.
        PelmoraLocalization.Setup([new() { code = GdprPopup.TermsLinkKey }, new() { code = GdprPopup.PrivacyLinkKey }]);
        TakeConsent(shoot, game, "release");
    }

    private static void TakeAds(Shoot shoot, HeadlessGame game)
    {
        foreach (var (name, seconds) in new[] { ("rewarded", 2.2f), ("reward-earned", 5.5f) })
        {
            Pelmora.ShowRewarded(PelmoraConfig.AD_REW_UPGRADE, onRewarded: null);
            Take(name, seconds);
        }

        Pelmora.ShowInterstitial(PelmoraConfig.AD_INT_RETURN_HOME, showAlways: true);
        Take("interstitial", seconds: 1.2f);

        void Take(string name, float seconds)
        {
            game.Run(seconds);
            shoot.Save($"publisher-{name}");
            // The ad has to be over before the next is asked for; the short run afterwards lets
            // the game move on.
            game.WatchAd();
            game.Run(seconds: 0.2f);
        }
    }

    private static void TakeConsent(Shoot shoot, HeadlessGame game, string kind)
    {
        GdprManager.gdprConsent = false;
        foreach (var answer in new[] { "Accept", "Close" })
        {
            Pelmora.ShowGDPRPopup();
            game.RunFrames();
            // The picture comes before the tap, so the answer in its name is the button about to
            // be pressed.
            shoot.Save($"publisher-consent-{kind}-{answer.ToLowerInvariant()}");
            game.Tap(answer);
        }
    }
}
