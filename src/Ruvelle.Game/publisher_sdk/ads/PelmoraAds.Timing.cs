namespace Ruvelle.Game.PublisherSdk;

// When an interstitial may come: after a wait at the start, then at a distance from the last ad of either kind.
public sealed partial class PelmoraAds
{
    private float gameStartTime;
    private float timeSinceLastInterstitial;
    private float timeSinceLastRewarded;
    private bool _skipStartInterstitialAds;
    private int[]? betweenInterstitialArray;
    private int interstitalCounter;

    private static bool IsFirstGameInstallation() => Preferences.GetInt(SdkKeys.StartWaitEnded) == 0;

    private static int TimeAfterStart() =>
        AdsConfig.after_first_start > 0 && IsFirstGameInstallation() ? AdsConfig.after_first_start : AdsConfig.after_start;

    private bool CheckingInterstitalTimeIntervals() => _skipStartInterstitialAds
        ? Time.Now - timeSinceLastInterstitial >= BetweenInterstitials(interstitalCounter, AdsConfig.between_interstitial)
            && Time.Now - timeSinceLastRewarded >= AdsConfig.after_rewarded
        : Time.Now - gameStartTime >= TimeAfterStart();

    private int BetweenInterstitials(int count, int defaultGap) =>
        count >= 1 && count <= betweenInterstitialArray?.Length ? betweenInterstitialArray[count - 1] : defaultGap;

    private void EndStartWait()
    {
        _skipStartInterstitialAds = true;
        Preferences.SetFlag(SdkKeys.StartWaitEnded, true);
    }

    private void RestartInterstitialGap()
    {
        if (!showAlwaysIntersitial)
            timeSinceLastInterstitial = Time.Now;
    }

    private void RestartRewardedGap()
    {
        // The gap after this ad takes over only if it outlasts the start wait.
        if (Time.Now + AdsConfig.after_rewarded > TimeAfterStart())
            EndStartWait();
        timeSinceLastRewarded = Time.Now;
    }
}
