/*
 * Checks how a locale string becomes a publisher language and a short code, and which environment
 * setting the device takes it from. The theory hands strings straight to SystemLocale, while the
 * fact goes through LocalDevice and so has to change variables of the whole process.
 */
using Ruvelle.App.Publisher;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class LocalDeviceTests
{
    /// <summary>
    /// A code can be known where the language is not: "sr" and "fil" keep theirs beside Unknown. C,
    /// POSIX and null all end in "iv", the code of the invariant culture.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", PelmoraLanguages.German, "de")]
    [InlineData("pt-BR", PelmoraLanguages.Portuguese, "pt")]
    [InlineData("zh_TW.UTF-8", PelmoraLanguages.Chinese, "zh")]
    [InlineData("nb_NO.UTF-8", PelmoraLanguages.Norwegian, "nb")]
    [InlineData("hi_IN", PelmoraLanguages.Hindi, "hi")]
    [InlineData("sr_RS@latin", PelmoraLanguages.Unknown, "sr")]
    [InlineData("fil_PH.UTF-8", PelmoraLanguages.Unknown, "fil")]
    [InlineData("EN_gb", PelmoraLanguages.English, "en")]
    [InlineData("C.UTF-8", PelmoraLanguages.Unknown, "iv")]
    [InlineData("POSIX", PelmoraLanguages.Unknown, "iv")]
    [InlineData(null, PelmoraLanguages.Unknown, "iv")]
    public void A_locale_names_its_language_and_code(string? locale, PelmoraLanguages language, string code)
    {
        Assert.Equal(language, SystemLocale.Language(locale));
        Assert.Equal(code, SystemLocale.LanguageCode(locale));
    }

    [Fact]
    public void The_device_speaks_the_language_of_the_strongest_locale_setting()
    {
        // The game runs in the invariant culture, so only the settings can tell a German player from any other.
        var usual = (All: Environment.GetEnvironmentVariable("LC_ALL"), Messages: Environment.GetEnvironmentVariable("LC_MESSAGES"));
        try
        {
            Environment.SetEnvironmentVariable("LC_MESSAGES", "fr_FR.UTF-8");
            Environment.SetEnvironmentVariable("LC_ALL", "de_AT.UTF-8");
            var device = new LocalDevice();
            Assert.Equal((PelmoraLanguages.German, "de"), (device.SystemLanguage, device.LanguageCode));

            // The same device is asked again, so its answer has to follow the environment at each
            // reading; with LC_ALL removed, LC_MESSAGES decides.
            Environment.SetEnvironmentVariable("LC_ALL", null);
            Assert.Equal((PelmoraLanguages.French, "fr"), (device.SystemLanguage, device.LanguageCode));
        }
        finally
        {
            // Setting null removes the variable, which is right for one that was not set before.
            Environment.SetEnvironmentVariable("LC_ALL", usual.All);
            Environment.SetEnvironmentVariable("LC_MESSAGES", usual.Messages);
        }
    }
}
