namespace Ruvelle.Game.PublisherSdk;

/// <summary>The outside service that picks an ad from its networks and shows it.</summary>
public interface IAdMediation
{
    bool IsStarted { get; }

    /// <summary>Whether the user lives where the mediation has to ask for consent itself.</summary>
    bool IsInConsentRegion { get; }

    bool VerboseLogging { get; set; }

    bool CallsBackOnMainThread { get; set; }

    IReadOnlyList<MediatedNetwork> Networks { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    void Start(Action onStarted);

    void SetUserConsent(bool consented);

    /// <summary>Lets a user who has answered before change the answer.</summary>
    void ShowConsentForm(Action onDone);

    void ShowDebugger();
}
