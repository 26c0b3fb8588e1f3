/*
 * Drives the static Pelmora ad API against fake mediation, consent, screening and attribution, and
 * checks timing, callbacks and reported events. Sdk builds the JSON settings and Start brings the
 * wrapper up; after that, tests move time with Run and play the ad network by invoking its
 * callbacks or Close. Results are read from the recorded events and calls. Because Pelmora is
 * static, its calls act on the running TestSdk, and Restart stands for the next launch of the app.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class AdsWrapperTests
{
    /// <summary>
    /// This is a bare list of JSON members without braces, so that more members can follow it
    /// inside the same object.
    /// </summary>
    private const string Units = """ "banner_id":"b","interstitial_id":"i","rewarded_id":"r" """;

    [Fact]
    public void Interstitials_keep_the_start_wait_then_the_listed_gaps_then_the_usual_one()
    {
        using var sdk = Sdk(""" "after_first_start":50,"between_interstitial_array":[60,90] """).Start();

        // The first wait is after_first_start, the next two come from the array, and 35 applies
        // once the array is used up.
        Assert.Equal([50, 60, 90, 35], Enumerable.Range(0, 4).Select(_ => WaitAndWatchInterstitial(sdk)));

        // A later launch waits 30 seconds instead of the configured 50, which belongs to the first
        // start alone.
        sdk.Restart();
        Assert.Equal(30, WaitAndWatchInterstitial(sdk));
    }

    [Fact]
    public void A_rewarded_ad_ends_the_start_wait_and_holds_interstitials_back()
    {
        using var sdk = Sdk().Start();
        Pelmora.ShowRewarded("p", null);
        sdk.Run(seconds: 10);
        sdk.Mediation.RewardedAds.Close();

        // The 45 seconds count from closing the rewarded ad, so the 10 seconds spent watching it
        // are not part of them.
        Assert.Equal(45, WaitAndWatchInterstitial(sdk));
    }

    [Fact]
    public void Show_always_passes_the_timing_and_the_placements_switch_but_not_the_no_ads_mode()
    {
        // A placement listed with status ON is refused, for interstitials and rewarded ads alike.
        using var sdk = Sdk(sections: """ ,"ads_placements":[{"placement":"off","status":"ON"}] """).Start();
        var closes = 0;
        sdk.Run(seconds: 50);

        Assert.False(Pelmora.ShowInterstitial("off", () => closes++));
        Assert.False(Pelmora.RewardedAvailable("off"));
        Assert.True(Pelmora.ShowInterstitial("off", () => closes++, showAlways: true));
        sdk.Mediation.Interstitials.Close();
        sdk.Run(seconds: 0.1f);
        // Zero means an interstitial was to be had at once, so the one forced by showAlways did
        // not start a new gap.
        Assert.Equal(0, WaitAndWatchInterstitial(sdk));

        Pelmora.NoAds();
        // Forty seconds outlast the usual gap of 35, so the refusal below comes from the no-ads
        // mode and not from timing.
        sdk.Run(seconds: 40);
        Assert.False(Pelmora.ShowInterstitial("", () => closes++, showAlways: true));
        // Three calls passed a callback and two of them were refused, so a count of 3 means a
        // refusal also answers its caller. Rewarded ads stay available in the no-ads mode.
        Assert.Equal((3, false, true), (closes, Pelmora.InterstitialAvailable("p"), Pelmora.RewardedAvailable("p")));
    }

    [Fact]
    public void Leaving_the_no_ads_mode_loads_interstitials_but_never_before_the_mediation_runs()
    {
        using var sdk = Sdk();
        // Consent is left open so that the mediation cannot run yet while the no-ads mode is
        // switched off and on.
        sdk.Native.Consent = ("Showing", null);
        PelmoraConfig.Init();
        Pelmora.DisableNoAds();
        Pelmora.NoAds();
        sdk.Native.Consent.Answer!("Done");
        sdk.Start();
        // Neither the early switch-off nor the consent answer may fetch an interstitial, because
        // the no-ads mode is on again by then.
        Assert.DoesNotContain("int_fetch", sdk.Names);

        Pelmora.DisableNoAds();
        Assert.Equal(30, WaitAndWatchInterstitial(sdk));
    }

    [Fact]
    public void Failed_loads_back_off_to_35_seconds_for_good()
    {
        using var sdk = Sdk();
        sdk.Mediation.RewardedAds.Fills = false;
        sdk.Start().Run(seconds: 150);
        sdk.Mediation.RewardedAds.Fills = true;
        sdk.Run(seconds: 50);
        Pelmora.ShowRewarded("p", null);
        sdk.Mediation.RewardedAds.Close();
        sdk.Run(seconds: 40);

        // The gaps grow by 5 from 5 to 35 and then stay there. The load at 175 succeeds, and its
        // ad is closed at 200. The next fetch comes at 235, so a success does not shorten the wait
        // again.
        Assert.Equal(
            [0, 5, 15, 30, 50, 75, 105, 140, 175, 235],
            sdk.Native.Events.Where(sent => sent.Name == "rew_fetch").Select(sent => (int)sent.At));
        Assert.Equal(
            """{"error_info":"NoFill: none","waterfall_info_name":"wf","waterfall_info_latency":"12"}""",
            sdk.Contexts("rew_not_loaded").First());
    }

    [Fact]
    public void A_failed_display_and_a_throwing_callback_each_answer_once_and_load_the_next_ad()
    {
        using var sdk = Sdk().Start();
        var results = new List<bool>();

        Pelmora.ShowRewarded("", results.Add);
        // The failed display is followed by a close, yet the callback may answer only once, with
        // false.
        sdk.Mediation.RewardedAds.Callbacks.DisplayFailed!(new AdError("Gone", "x"));
        sdk.Mediation.RewardedAds.Close();
        sdk.Run(seconds: 0.1f);
        Pelmora.ShowRewarded("p", _ => throw new InvalidOperationException("boom"));
        sdk.Mediation.RewardedAds.Close();
        sdk.Run(seconds: 0.1f);

        Assert.Equal([false], results);
        // An empty placement is reported under a fixed name instead of an empty text.
        Assert.Equal(["rew_placement_empty", "p"], sdk.Contexts("rew_start"));
        Assert.Equal(["boom"], sdk.Logged.TakeExceptions());
        // The exception was logged and did not stop the wrapper from loading the next ad.
        Assert.True(Pelmora.RewardedAvailable("p"));
    }

    [Fact]
    public void Every_step_of_an_ad_is_reported_with_its_context()
    {
        // The expected contexts are put together from JSON fragments. This one ends in a comma and
        // so needs something after it, while Paid closes a list and is trimmed of its padding. The
        // backslashes are literal, because the quotes in the network name must arrive escaped.
        const string Ad = """
            "network":"net \"one\"","ad_unit_identifier":"unit","network_placement":"np","creative_identifier":"cr",
            """;
        const string Paid = """ "ad_info_placement":"mp","revenue_cpm":"50" """;
        const string Waterfall = """{"waterfall_info_name":"wf","waterfall_info_latency":"12",""";
        var shown = """{"placement":"p",""" + Ad + Paid.Trim();
        using var sdk = Sdk().Start();
        var callbacks = sdk.Mediation.Interstitials.Callbacks;

        // No placement has been shown yet, so the review's context carries the waterfall details;
        // events after the show carry the placement.
        callbacks.ReviewCreativeIdGenerated!("rv", FakeMediation.Ad);
        Pelmora.ShowInterstitial("p", showAlways: true);
        callbacks.Displayed!(FakeMediation.Ad);
        callbacks.RevenuePaid!(FakeMediation.Ad);
        callbacks.Clicked!(FakeMediation.Ad);
        // The reported duration is in whole seconds, so 2.5 becomes 2.
        sdk.Run(seconds: 2.5f);
        callbacks.Hidden!(FakeMediation.Ad);
        // No time passes after the ad is hidden, so its successor has not been fetched and this
        // call reports int_nofill.
        Pelmora.ShowInterstitial("p", showAlways: true);

        (string, string, string, string)[] expected =
        [
            ("int_loaded", "", "false", Waterfall + Ad + Paid.Trim() + "}"),
            ("waterfall_info_int_loaded", "", "true", """
                [{"network_name":"a","ad_load_state":"FailedToLoad","latency":"3","error_code":"NoFill","error_message":"none"}]
                """),
            ("int_fetch", "", "true", ""),
            ("int_review", "", "false", Waterfall + Ad + "\"ad_review_creative_id\":\"rv\"," + Paid.Trim() + "}"),
            ("int_start", "p", "false", "p"),
            ("int_shown", "p", "false", "p"),
            ("int_paid", "p", "false", shown + "}"),
            ("int_clicked", "", "false", shown + "}"),
            ("int_closed", "", "false", shown + ""","duration":"2"}"""),
            ("int_nofill", "p", "true", "p"),
        ];
        // Contains is used instead of a prefix test so that waterfall_info_int_loaded is included.
        // The order counts too: the load is reported ahead of its fetch.
        Assert.Equal(expected, sdk.Native.Events.Where(sent => sent.Name.Contains("int_"))
            .Select(sent => (sent.Name, sent["placement"], sent["batch_mode"], sent["context"])));
        Assert.Equal(["""{"network_info":{"a":{"AdapterVersion":"2","SdkVersion":"3"}}}"""], sdk.Contexts("networks_info"));
    }

    [Fact]
    public void Ten_paid_ads_are_summed_across_runs_and_counted_by_their_placement()
    {
        // Six and five payments of 0.25 make eleven. The first ten are reported once as 2.5 and
        // the eleventh leaves 0.25 in the stored sum, which must therefore survive the restart.
        using var sdk = Sdk().Start();
        Pay(6, "rew_upgrade");
        sdk.Restart();
        Pay(5, "Interstitial or REWARDED");

        Assert.Equal([("AdsShown10.RevenueAdsShown10", 2.5)], sdk.Native.Reports);
        // Skipping five leaves the last rew_upgrade payment, which has no impression number, and
        // the five of the other placement, numbered from 1.
        Assert.Equal([null, 1, 2, 3, 4, 5], sdk.Attribution.Revenues.Skip(5).Select(revenue => revenue.Impressions));
        Assert.Equal(
            (5, "0.25"),
            (Preferences.GetInt("WATCHED_REWARDED_AD_COUNTER"), Preferences.GetText("pelmora_revenue10x_sum")));

        void Pay(int times, string placement)
        {
            for (var i = 0; i < times; i++)
                sdk.Mediation.RewardedAds.Callbacks.RevenuePaid!(FakeMediation.Ad with { Revenue = 0.25, Placement = placement });
        }
    }

    /// <summary>
    /// The position is case-sensitive: "Top" falls back to the bottom and only "top" moves the
    /// banner. Switching the background off also drops the width call. A disabled banner is still
    /// created but never shown.
    /// </summary>
    [Theory]
    [InlineData(""" "banner_position":"Top" """, "create BottomCenter, width 320, background, show, refresh False, hide")]
    [InlineData(""" "banner_position":"top","banner_background_on":false """, "create TopCenter, show, refresh False, hide")]
    [InlineData(""" "disable_banner":true,"banner_background_on":false """, "create BottomCenter, refresh False, hide")]
    public void The_banner_is_made_after_five_seconds_and_remembers_an_early_request(string adConfig, string calls)
    {
        using var sdk = Sdk(adConfig).Start();
        // Both requests come before the banner exists. The show is carried out on creation even
        // though a hide followed it.
        Pelmora.ShowBanner();
        Pelmora.HideBanner();
        sdk.Run(seconds: 4.5f);
        Assert.Empty(sdk.Mediation.Calls);

        sdk.Run(seconds: 0.5f);
        Pelmora.StopBannerAutoRefresh();
        Pelmora.HideBanner();
        // Starting the refresh while the banner is hidden adds no call, so the expected list ends
        // with hide.
        Pelmora.StartBannerAutoRefresh();

        Assert.Equal(calls, string.Join(", ", sdk.Mediation.Calls));
    }

    /// <summary>
    /// With version settings in use, screening reports itself as disabled; without them it gets as
    /// far as missing its key. In each row rewarded ads must still become available.
    /// </summary>
    [Theory]
    [InlineData(""" "adquality_enabled":true,"use_adquality_version_settings":true """, "adquality_disabled")]
    [InlineData(""" "adquality_enabled":true """, "adquality_missing_id")]
    [InlineData(""" "banner_enabled":false """, "banner_disabled")]
    public void What_is_switched_off_says_so_and_holds_nothing_up(string internals, string report)
    {
        using var sdk = Sdk(sections: $$""","internals":{{{internals}}}""").Start();

        Assert.Contains(report, sdk.Names);
        Assert.True(Pelmora.RewardedAvailable("p"));
    }

    [Fact]
    public void Ads_wait_for_the_screening_and_a_blocked_one_is_replaced()
    {
        // The settings are written out here because the screening key belongs inside ad_internals,
        // where the Sdk helper has no place for it. That key must win over the general one.
        using var sdk = new TestSdk($$$"""
            {"internals":{"adquality_enabled":true},"game_settings":{"adquality_api_key":"general"},
             "ad_internals":{{{{Units}}},"adquality_api_key":"own","adquality_rewarded_watch":true}}
            """).Start();
        // The mediation stays stopped until the screening has answered, which CompleteStart does
        // below.
        Assert.False(sdk.Mediation.IsStarted);

        sdk.AdQuality.CompleteStart!(null);
        sdk.Run(seconds: 1);
        sdk.AdQuality.Blocks = true;
        // Asking for a rewarded ad while it is blocked returns false and has a replacement
        // fetched, which accounts for the second rew_fetch.
        Assert.False(Pelmora.RewardedAvailable("p"));
        sdk.Run(seconds: 1);
        // A report without an incident must add no event, so the list below holds just the
        // interstitial one. That one asks for a new ad and leads to the second int_fetch.
        sdk.AdQuality.Report(null, blocked: true);
        sdk.AdQuality.Report(new AdIncident(AdFormat.Interstitial, "i", "loud", ShouldLoadNewAd: true), blocked: true);
        sdk.Run(seconds: 1);

        Assert.Equal(["own"], sdk.Contexts("adquality_id"));
        Assert.Equal([AdFormat.Rewarded], sdk.AdQuality.Watched);
        Assert.Equal((2, 2), (sdk.Contexts("rew_fetch").Count(), sdk.Contexts("int_fetch").Count()));
        Assert.Equal(
            ["""{"ad_format":"Interstitial","ad_unit_id":"i","reason":"loud","should_load_new_ad":true}"""],
            sdk.Contexts("adquality_int_blocked"));
    }

    /// <summary>
    /// The text in adConfig goes inside the braces of ad_config. The text in sections is appended
    /// after that object, so it has to begin with its own comma.
    /// </summary>
    private static TestSdk Sdk(string adConfig = "", string sections = "") =>
        new($$"""{"ad_internals":{{{Units}}},"ad_config":{{{adConfig}}}{{sections}}}""");

    /// <summary>The whole seconds until the next interstitial was to be had.</summary>
    private static int WaitAndWatchInterstitial(TestSdk sdk)
    {
        // A show is tried before any time passes, so 0 means one was ready at once, and the search
        // gives up at 200. The ad is then watched for 4 seconds and closed, so the next call
        // counts from that close.
        var seconds = 0;
        for (; seconds < 200 && !Pelmora.ShowInterstitial("p"); seconds++)
            sdk.Run(seconds: 1);
        sdk.Run(seconds: 4);
        sdk.Mediation.Interstitials.Close();
        return seconds;
    }
}
