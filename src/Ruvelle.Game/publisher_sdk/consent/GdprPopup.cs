using Ruvelle.Game.Platform;

namespace Ruvelle.Game.PublisherSdk;

/// <summary>
/// The SDK's own consent popup. It shows a release window when the text table has both links and a test window otherwise;
/// one that asks until the user has consented, and one that only closes after that.
/// </summary>
public sealed class GdprPopup : Component
{
    public const string Address = "GdprPopup";
    public const string TermsLinkKey = "gdpr_term_of_use_link";
    public const string PrivacyLinkKey = "gdpr_privacy_policy_link";

    public required SceneObject releaseWindowWithAccept;
    public required SceneObject releaseWindowWithClose;
    public required SceneObject testWindowWithAccept;
    public required SceneObject testWindowWithClose;

    private static readonly string[] _urls = [TermsLinkKey, PrivacyLinkKey];

    private static ref GdprPopup? instance => ref World.Current.State<LivePopup>().popup;

    public static void ShowPopup()
    {
        if (Sdk.Mediation is { IsStarted: true, IsInConsentRegion: true } mediation)
            mediation.ShowConsentForm(onDone: () => { });
        else
            getInstance().ShowPopupInternal();
    }

    public static GdprPopup getInstance()
    {
        if (instance is { IsDestroyed: false } live)
            return live;

        var template = World.Current.Assets.LoadNow<Template>(Address)
            ?? throw new InvalidOperationException($"No asset at '{Address}'.");
        var root = template.Instantiate();
        root.Name = "[GdprPopup]";
        return instance = root.Get<GdprPopup>();
    }

    /// <summary>Opens the link that the text table has under the key; a key that it lacks is taken for the address.</summary>
    public void OpenURL(string key) => Browser.Open(key switch
    {
        _ when !PelmoraLocalization.NoLocalizationKey(key) => PelmoraLocalization.GetLocalizedText(key),
        TermsLinkKey => GdprManager.gdprTermOfUseLink,
        PrivacyLinkKey => GdprManager.gdprPrivacyPolicyLink,
        _ => key,
    });

    public void ClickAccept()
    {
        Sdk.Mediation.SetUserConsent(true);
        GdprManager.gdprConsent = true;
        Owner.Destroy();
    }

    private static bool IsReleaseWindow() => !_urls.Any(PelmoraLocalization.NoLocalizationKey);

    private void ShowPopupInternal()
    {
        SwitchReleaseTestWindow(IsReleaseWindow());
        Owner.Active = true;
    }

    private void SwitchReleaseTestWindow(bool release)
    {
        if (release)
            ReleaseWindow(withClose: GdprManager.gdprConsent);
        else
            TestWindow(withClose: GdprManager.gdprConsent);
    }

    private void ReleaseWindow(bool withClose) => (withClose ? releaseWindowWithClose : releaseWindowWithAccept).Active = true;

    private void TestWindow(bool withClose) => (withClose ? testWindowWithClose : testWindowWithAccept).Active = true;

    private sealed class LivePopup
    {
        public GdprPopup? popup;
    }
}
