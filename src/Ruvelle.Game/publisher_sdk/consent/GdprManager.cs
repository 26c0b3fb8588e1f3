namespace Ruvelle.Game.PublisherSdk;

/// <summary>The user's consent, as given in the SDK's own popup.</summary>
public static class GdprManager
{
    public static bool gdprConsent
    {
        get => GetGDPRConsent();
        set => SaveGDPRConsent(value);
    }

    public static string gdprTermOfUseLink => Sdk.Settings.TermsUrl;

    public static string gdprPrivacyPolicyLink => Sdk.Settings.PrivacyUrl;

    public static bool GetGDPRConsent() => Preferences.GetFlag(SdkKeys.Consent);

    public static void SaveGDPRConsent(bool consent)
    {
        Preferences.SetFlag(SdkKeys.Consent, consent);
        Preferences.Save();
    }

    /// <summary>Asks for consent unless it has been given.</summary>
    public static void init() => Initialization();

    private static void Initialization()
    {
        GdprPopup.getInstance();
        if (!gdprConsent)
            GdprPopup.ShowPopup();
    }
}
