/*
 * Feeds JSON documents to a TestSdk and checks how their values end up in the remote game settings
 * and the ad timing settings. A test builds the document from the shared constants, writes country
 * or campaign preferences where tiers matter, and then starts the SDK, which reads both. The raw
 * strings use $$, so double braces mark the inserted parts and single braces stay JSON. The last
 * test feeds damaged variants of a full document and asks just that the start-up finishes.
 */
using System.Text.Json.Nodes;
using Ruvelle.Content.Publisher;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class ConfigDocumentTests
{
    /// <summary>
    /// Holds null entries and an entry without countries, which the search has to step over. NORWAY
    /// stands before Norway, so a search that ignores case stops at the entry with 1 and 2.
    /// </summary>
    private const string Tiers = """
        {"after_start":11,"disable_banner":true,"additional_time_settings":{
          "countries":[null,{"id":"none"},{"countries":[null,"NORWAY"],"after_start":1,"after_rewarded":2},
                       {"countries":["Norway"]}],
          "campaigns":[{"id":"sale","campaigns":["x","sale"],"after_start":3,"after_rewarded":null}]}}
        """;

    /// <summary>
    /// UPGRADELIMITAD checks that case is ignored in member names; 99999999999 is too large for an
    /// int and 1e99 for a float.
    /// </summary>
    private const string GameValues = """
        {"upgradeFlowType":2,"UPGRADELIMITAD":0,"upgradeLimitAdLevel":99999999999,"worldCostScaling":1e99,"unknown":[1],
         "noAdsPopupConfig":{"firstExposure":1,"secondExposure":null},
         "upgrades":[null,{"level":4,"type":2,"cost":{"amount":5000000000,"type":1}},{"level":"five"}]}
        """;

    [Fact]
    public void The_games_section_is_filled_in_place_and_a_bad_value_costs_only_its_member()
    {
        using var sdk = new TestSdk($$"""{"game_config":{{GameValues}},"internals":null,"ad_config":7}""");
        var config = PelmoraConfig.remoteConfig;

        sdk.Start();

        // The two numbers that don't fit leave 11 and 1 in place, while the 0 in the document does
        // count as a value.
        Assert.Equal(
            (UpgradeFlowType.LimitAdsWithGems, 0, 11, 1f),
            (config.UpgradeFlowType, config.UpgradeLimitAd, config.UpgradeLimitAdLevel, config.WorldCostScaling));
        Assert.Equal((1, 4), (config.NoAdsPopupConfig!.FirstExposure, config.NoAdsPopupConfig.SecondExposure));
        // The null entry is dropped, but the one with the level "five" stays with level 0, so a
        // bad member doesn't remove its entry.
        Assert.Equal(
            [(4, UpgradeType.Car, CurrencyType.Gems, 5_000_000_000), (0, UpgradeType.None, null, null)],
            config.Upgrades!.Select(entry => (entry.Level, entry.Type, entry.Cost?.Type, entry.Cost?.Amount)));
        Assert.Equal(
            ["upgradeLimitAdLevel", "worldCostScaling", "secondExposure", "level", "ad_config"],
            sdk.Logged.Select(entry => entry.Message.Split(':')[0].Split('.')[^1]));
    }

    /// <summary>
    /// Without a match the base values hold. In the third row "Big SALE 2" contains "sale", so
    /// after_start becomes 3, while the campaign's null leaves the country's 2 in after_rewarded.
    /// </summary>
    [Theory]
    [InlineData("", "", "default", 11, 45, true)]
    [InlineData("norway", "other", "country", 1, 2, true)]
    [InlineData("Norway", "Big SALE 2", "sale", 3, 2, false)]
    public void The_campaign_tier_goes_over_the_country_tier(
        string country, string campaign, string status, int afterStart, int afterRewarded, bool noBanner)
    {
        using var sdk = new TestSdk($$"""{"ad_config":{{Tiers}}}""");
        Preferences.SetText("pelmora_country", country);
        Preferences.SetText("pelmora_campaign", campaign);

        sdk.Start();

        var ads = PelmoraRemoteConfig.instance.adsConfig;
        Assert.Equal([status], sdk.Contexts("ads_timing_config"));
        Assert.Equal((afterStart, afterRewarded, noBanner), (ads.after_start, ads.after_rewarded, ads.disable_banner));
    }

    [Fact]
    public void No_damaged_document_stops_the_start_up()
    {
        var document = JsonNode.Parse(BuiltInConfig.Read())!;
        document["game_config"] = JsonNode.Parse(GameValues);
        document["ad_config"] = JsonNode.Parse(Tiers);
        document["ads_placements"] = JsonNode.Parse("""[{"placement":"p","status":"on"}]""");

        // The ad calls and the text lookup run as well, because damage that start-up survives
        // could still throw on first use.
        JsonDamage.Feed(document.ToJsonString(), text =>
        {
            using var sdk = new TestSdk(text);
            Preferences.SetText("pelmora_country", "Norway");
            Preferences.SetText("pelmora_campaign", "sale");
            PelmoraConfig.Init();
            sdk.Run(seconds: 6);
            Pelmora.ShowInterstitial("p");
            Pelmora.ShowRewarded("p", null);
            PelmoraLocalization.GetLocalizedText("gdpr_title");
            Assert.True(Pelmora.initialized);
        });
    }
}
