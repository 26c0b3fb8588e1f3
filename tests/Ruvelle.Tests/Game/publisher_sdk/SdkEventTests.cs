/*
 * Checks what the SDK hands to the native event channel: the exact JSON record, the shape of
 * contexts, the switches that stop events, the limits on exception reports, and attribution data.
 * A test starts a TestSdk, calls the public event methods and reads the events that the native
 * fake has recorded. Start-up sends events of its own, so tests read the last event, filter by
 * name or clear the list first.
 */
using System.Text.Json.Nodes;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class SdkEventTests
{
    [Fact]
    public void A_record_has_every_member_in_the_order_that_the_backend_expects()
    {
        using var sdk = new TestSdk().Start();

        // The nulls must come out as empty strings, and the revenue of -1 as 0.
        PelmoraPlatformManager.SendEvent("x", 2, 3, context: null, placement: null, revenue: -1);

        var expected = """
            {"level":2,"stage":3,"context":"","app_ver":"1.2","device":"Box","device_id":"device-1","device_idfa":"idfa",
            "device_os":"OS 1","source":"","campaign":"","creative":"","tracker":"","external_device_id":"","source_app_id":"",
            "placement":"","ad_network":"","network_placement_id":"","init_app_ver":"1.2","init_ts":1800000000,
            "bundle_id":"com.example.game","sdk_version":"11032026","play_time":0,"revenue":0,"install_store":"store",
            "batch_mode":true}
            """;
        // The expected text is broken over lines for reading, so its line ends are removed before
        // the exact comparison.
        Assert.Equal(expected.ReplaceLineEndings(""), sdk.Native.Events[^1].Json);
    }

    [Fact]
    public void Contexts_keep_their_shape_whatever_text_goes_into_them()
    {
        using var sdk = new TestSdk().Start();
        (Action Send, string Context)[] cases =
        [
            (() => Pelmora.LevelStart(1, "reach 100m"), """{"level_name":"reach 100m"}"""),
            (() => Pelmora.LevelComplete(1, "{raw"), "{raw"),
            (() => Pelmora.LevelFail(1, ""), ""),
            (() => Pelmora.SoftIncome(5, -9, "café <1+1>"), """{"amount":5,"total":-9,"place":"café <1+1>"}"""),
            (() => Pelmora.ProgressionCompleted("a\",\"x\":\"\\", "1\n", 2, 0),
                """{"world":"a\",\"x\":\"\\","stage":"1\n","seq":2,"duration":0}"""),
            (() => Pelmora.SendEventPromoClick("Other", "menu"), """{"promo_target_app_name":"Other"}"""),
            (() => Pelmora.SendEvent("full", new string('x', 10_000)), new string('x', 10_000)),
            (() => Pelmora.SendEvent("cut", new string('x', 9_999) + "🎁"),
                new string('x', 9_999) + "\uFFFD [Max context length 10000 chars reached]"),
        ];

        foreach (var (send, context) in cases)
        {
            send();
            Assert.Equal(context, sdk.Native.Events[^1]["context"]);
        }
    }

    /// <summary>
    /// An unknown switch changes nothing. The custom switch stops exception reports too but lets
    /// stage_fail through. The event with an empty name is missing from the expected lists, so it
    /// is dropped whatever the switch.
    /// </summary>
    [Theory]
    [InlineData("unknown_switch", new[] { "custom", "engine_exception", "stage_fail" })]
    [InlineData("events_disable_custom", new[] { "stage_fail" })]
    [InlineData("events_disable_all", new string[0])]
    public void The_switches_stop_their_events(string key, string[] sent)
    {
        using var sdk = new TestSdk($$$"""{"internals":{"{{{key}}}":true}}""").Start();
        // Removes the events of the start-up, so that the names below come from the four calls.
        sdk.Native.Events.Clear();

        Pelmora.SendEvent("", "no name");
        Pelmora.SendEvent("custom", "");
        Pelmora.LogException("boom", "");
        Pelmora.StageFail(1, 1, "");

        Assert.Equal(sent, sdk.Names);
    }

    [Fact]
    public void A_repeating_exception_is_reported_once_in_five_seconds_and_a_long_one_is_cut()
    {
        using var sdk = new TestSdk().Start();
        sdk.Run(seconds: 6);
        // The same exception is logged at seconds 0 to 7 and reported at 0 and 5. Log.Error
        // without an exception adds no report.
        for (var second = 0; second < 8; second++)
        {
            Log.Exception(new InvalidOperationException("again"));
            Log.Error("no exception");
            sdk.Run(seconds: 1);
        }

        // Comes about three seconds after the last report but has a different text, so it is not
        // held back and becomes the third.
        Pelmora.LogException(new string('x', 9500), "stack");

        sdk.Logged.TakeExceptions();
        var reports = sdk.Contexts("engine_exception").ToList();
        Assert.Equal(3, reports.Count);
        Assert.Equal(
            """{"scene":"Persistent","exception":"InvalidOperationException: again","stackTrace":"","build":"7"}""",
            reports[0]);
        // Scene and exception share 9000 characters: "Persistent" takes 10, so 8990 of the 9500
        // remain and the stack trace is left empty.
        var cut = JsonNode.Parse(reports[2])!;
        Assert.Equal((9000 - "Persistent".Length, ""), (((string)cut["exception"]!).Length, (string)cut["stackTrace"]!));
    }

    /// <summary>
    /// Without a referrer the network and campaign are used directly. A readable referrer replaces
    /// them, with fb_ put before the platform name, and adds a second report. A broken one means
    /// that nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("", "net", "Summer SALE", 1)]
    [InlineData(
        """{"fb_install_referrer_publisher_platform":"unknown","fb_install_referrer_campaign_group_name":"c"}""",
        "fb_unknown", "c", 2)]
    [InlineData("{rubbish", "", "", 0)]
    public void An_attribution_is_stored_and_chooses_the_tier(string referrer, string source, string campaign, int reports)
    {
        // This campaign entry has no id, so the tier is reported under the general name
        // "campaign".
        using var sdk = new TestSdk("""
            {"game_settings":{"adjust_id":"a"},"ad_config":{"additional_time_settings":{"campaigns":[{"campaigns":["sale"]}]}}}
            """);
        sdk.Attribution.Answer =
            new() { Network = "net", Campaign = "Summer SALE", AdGroup = "group", InstallReferrer = referrer };

        sdk.Start().Run(seconds: 5.5f);
        // Counted before the restart, which empties the event list.
        var firstRunReports = sdk.Contexts("conversion_data").Count();
        Assert.Equal(reports > 0 ? ["default", "campaign"] : ["default"], sdk.Contexts("ads_timing_config"));
        sdk.Restart();
        sdk.Run(seconds: 5.5f);

        // The first event of the second run shows that the attribution was saved, since it carries
        // the values from the start.
        var start = sdk.Native.Events[0];
        Assert.Equal(
            (source, campaign, reports > 0 ? "group" : ""),
            (start["source"], start["campaign"], start["source_app_id"]));
        Assert.Equal(reports, firstRunReports + sdk.Contexts("conversion_data").Count());
    }
}
