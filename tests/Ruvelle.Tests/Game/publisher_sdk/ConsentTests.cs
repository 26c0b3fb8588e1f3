/*
 * Checks how texts are chosen by language and how the consent popup behaves in a running game. The
 * text tests set the device's language before the start and then look up one code. The popup test
 * taps through the scene by path, compares the pages that reached the fake device, and restarts to
 * see that consent was remembered. The last test covers the region where the mediation's own form
 * takes over.
 */
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// The code occurs twice and the later entry wins. The doubled backslash leaves a backslash and
    /// an n in the text, which the lookup turns into a line break.
    /// </summary>
    private const string Table = """
        {"localization":[{"code":"hi","en":"old"},
                         {"code":"hi","en":"Hello {1}{2}\\n{1}","de":"Hallo","zh":"Nihao","hi":"Namaste"}]}
        """;

    /// <summary>
    /// An unknown language falls back to the device's language code. French has no text here and
    /// gets English silently, while Greek gets English with a warning. The null argument leaves {2}
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(PelmoraLanguages.German, "de", "Hallo")]
    [InlineData(PelmoraLanguages.ChineseTraditional, "zh", "Nihao")]
    [InlineData(PelmoraLanguages.Unknown, "hi", "Namaste")]
    [InlineData(PelmoraLanguages.French, "fr", "Hello 5{2}\n5")]
    [InlineData(PelmoraLanguages.Greek, "el", "Hello 5{2}\n5")]
    public void Texts_come_in_the_devices_language_or_in_English(PelmoraLanguages language, string code, string text)
    {
        using var sdk = new TestSdk(Table);
        (sdk.Device.SystemLanguage, sdk.Device.LanguageCode) = (language, code);
        Assert.Equal("NOT FOUND[hi]", PelmoraManager.GetLocalizedText("hi"));

        sdk.Start();

        Assert.Equal(text, PelmoraManager.GetLocalizedText("hi", "5", null));
        Assert.Equal(language == PelmoraLanguages.Greek, sdk.Logged.Any(entry => entry.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData("other", "Test", "https://example.com/built-in")]
    [InlineData(GdprPopup.TermsLinkKey, "Release", "https://example.com/remote")]
    public void The_popup_asks_once_opens_only_web_links_and_afterwards_just_closes(string linkKey, string kind, string opened)
    {
        var device = new FakeDevice { SystemLanguage = PelmoraLanguages.German };
        // The document's name is made of the game id G and the fake device's version 1.2; under
        // another name it would not be found.
        using var game = TestGame.Start(new HeadlessOptions
        {
            Settings = { ["GameId"] = "G", ["TermsUrl"] = "https://example.com/built-in" },
            HostServices = builder => builder.RegisterInstance(device).WithInterfaces(),
            Content = catalog => catalog.Add("GameConfig_G_1.2", () => $$"""
                {"localization":[{"code":"{{linkKey}}","en":"https://example.com/remote"},{"code":"gdpr_accept","de":"Ja"},
                                 {"code":"gdpr_privacy_policy_link","en":"file:///bin/sh"}]}
                """),
        });

        GdprManager.init();
        game.RunFrames();
        game.Tap($"{kind} with accept/Body/Terms of use");
        game.Tap("Privacy policy");
        game.Tap("Ja");
        // One page was opened although two links were tapped: the privacy link points to a local
        // file and is refused.
        Assert.Equal([opened], device.Opened);

        game.Restart();
        GdprManager.init();
        Assert.False(game.Shows("[GdprPopup]"));
        Pelmora.ShowGDPRPopup();
        game.RunFrames();
        game.Tap($"{kind} with close/Body/Close");
        Assert.False(game.Shows("[GdprPopup]"));
    }

    [Fact]
    public void In_the_consent_region_the_mediation_asks_instead()
    {
        // The region is set after the start, so it must be read when the popup is asked for.
        using var sdk = new TestSdk().Start();
        sdk.Mediation.IsInConsentRegion = true;

        Pelmora.ShowGDPRPopup();

        Assert.Equal(["form"], sdk.Mediation.Calls);
        Assert.Empty(sdk.World.Scenes.FindAll<GdprPopup>(includeInactive: true));
    }
}
