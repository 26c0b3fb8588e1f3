/*
 * Follows the SDK from its first frame through later runs: waiting for consent, saved settings,
 * sessions, pings and deep links. Time moves just when a test runs frames or advances the clock,
 * so the expected seconds and counts are exact. Restart keeps the data folder, and the action
 * given to it changes files while no run is active. Two stores hold the state, the preferences and
 * a settings file, and several tests damage one to see what the other supplies.
 */
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Tests;

public sealed class SdkStartUpTests
{
    [Fact]
    public void Start_up_waits_for_consent_and_keeps_only_the_events_that_wait_with_it()
    {
        using var sdk = new TestSdk();
        // The consent dialog is open and hasn't been answered, which holds the start-up until the
        // test calls the callback that the SDK left in Answer.
        sdk.Native.Consent = ("Showing", null);
        sdk.Native.KnownAdvertisingId = null;
        PelmoraConfig.Init();
        // Of the three calls made before the start, NoAds alone leaves an event to be sent later.
        // "early" is dropped, and no game_start appears, not even after the second LogGameLoadTime
        // call.
        Pelmora.SendEvent("early", "");
        Pelmora.LogGameLoadTime();
        Pelmora.NoAds();
        sdk.Run(seconds: 10);
        Assert.Equal((false, true), (Pelmora.initialized, Pelmora.noAds));

        sdk.Native.Consent.Answer!("Done");
        sdk.Start();
        Pelmora.LogGameLoadTime();

        // The first four events have a fixed order; the others are sorted because their order
        // isn't promised.
        Assert.Equal(["app_start", "app_store", "app_signature", "fcm_token"], sdk.Names.Take(4));
        Assert.Equal(
            ["adquality_disabled", "ads_timing_config", "enable_noads", "networks_info", "remote_config"],
            sdk.Names.Skip(4).Order());
        // The load time includes the ten seconds spent waiting for consent, plus 62 ms for about
        // two frames at 32 a second.
        Assert.Equal("11032026; Load time: 10062ms", sdk.Contexts("app_start").Single());
        Assert.Equal("ab:cd:ef", sdk.Contexts("app_signature").Single());
        Assert.Equal("00000000-0000-0000-0000-000000000000", Pelmora.info.deviceIDFA);
    }

    [Fact]
    public void Lost_preferences_come_back_from_the_settings_file_but_are_never_overruled_by_it()
    {
        using var sdk = new TestSdk().Start();
        var settingsPath = PelmoraManager.pelmoraSavePath;
        Pelmora.LevelStart(4, "");
        Pelmora.NoAds();
        // With a new device id at hand, the check for device-1 proves that the id was restored
        // from the settings file and not read afresh.
        sdk.Device.UniqueId = "device-2";

        sdk.Restart(() => File.WriteAllText(Path.Combine(sdk.Folder, Preferences.FileName), "{\"cut"));
        Assert.Equal(("device-1", true), (Pelmora.info.deviceId, Pelmora.noAds));
        var expected = """
            {"deviceId":"device-1","source":"","campaign":"","creative":"","tracker":"","externalDeviceId":"","sourceAppId":"",
            "offlineTime":0,"level":4,"stage":0,"trackingPopupShown":false,"registeredSKAD":false,"noads":true}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(settingsPath));

        // Here the preferences are intact, so they win over the id in the file.
        sdk.Restart(() => File.WriteAllText(settingsPath, """{"deviceId":"other"}"""));
        Pelmora.LogGameLoadTime();
        Assert.Equal("device-1", Pelmora.info.deviceId);
        // This is the third run but session 2, because the count started again when the
        // preferences were lost.
        Assert.Equal("""{"load_time": "3","session_nr": "2"}""", sdk.Contexts("game_start").Single());

        sdk.Restart(() => File.WriteAllText(settingsPath, "rubbish"));
        Assert.StartsWith("Error loading settings from JSON: ", sdk.Logged[^1].Message);
    }

    [Fact]
    public void An_old_install_keeps_its_first_version_and_time_and_loses_its_old_documents()
    {
        using var sdk = new TestSdk();
        // These are older preference names; the start moves their values to the current ones and
        // removes the old install time.
        Preferences.SetText("first_game_install_version", "0.9");
        Preferences.SetInt("first_game_install_time", 1234);
        File.WriteAllText(Path.Combine(sdk.Folder, "GameConfig_GAME_0.9"), "{}");
        File.WriteAllText(Path.Combine(sdk.Folder, "GameConfig_GAME_1.2"), """{"version":"1.2b"}""");

        sdk.Start();

        Assert.Equal(
            ("0.9", false),
            (Preferences.GetText("pelmora_init_app_version"), Preferences.Has("first_game_install_time")));
        // The version in the saved document, 1.2b, goes before the device's own 1.2, and the old
        // install time is kept as init_ts.
        Assert.Equal(("1234", "1.2b"), (sdk.Native.Events[0]["init_ts"], sdk.Native.Events[0]["app_ver"]));
        Assert.Equal(["GameConfig_GAME_1.2"], Directory.GetFiles(sdk.Folder, "GameConfig_*").Select(Path.GetFileName));
    }

    /// <summary>
    /// The limit is inclusive: 119 seconds continue the session and 120 start another.
    /// </summary>
    [Theory]
    [InlineData(119, 1)]
    [InlineData(120, 2)]
    public void Two_minutes_away_start_a_new_session(int secondsAway, int sessions)
    {
        using var sdk = new TestSdk().Start();

        sdk.World.SetFocus(false);
        sdk.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        sdk.World.SetFocus(true);

        // The session id has as many characters as there were sessions, so its length serves as
        // the count.
        Assert.Equal((sessions, sessions), (Pelmora.info.sessionId.Length, sdk.Contexts("app_start").Count()));
    }

    [Fact]
    public void Pings_carry_the_frame_rates_of_one_stretch_and_the_play_time_of_all_runs()
    {
        using var sdk = new TestSdk().Start();
        sdk.Run(seconds: 43);
        Pelmora.LevelStart(3, "");
        sdk.Run(seconds: 3);
        Pelmora.LevelFail(3, "");
        sdk.Run(seconds: 1);

        var pings = sdk.Native.Events.Where(sent => sent.Name == "ping").ToList();
        // The first three pings hold 19 + 20 + 4 = 43 rates, one for each second before the level.
        // Starting the level closes the stretch, so the third still belongs to level 0.
        Assert.Equal(
            [("0", 19), ("0", 20), ("0", 4), ("3", 2)],
            pings.Select(ping => (ping["level"], ping.Fps.Split(',').Length)));
        Assert.Equal("[32,32]", pings[^1].Fps);

        sdk.Restart();
        // 43 + 3 + 1 seconds of the first run make 47, carried over by the restart.
        Assert.Equal("47", sdk.Native.Events[0]["play_time"]);
    }

    [Fact]
    public void Between_two_pings_the_SDK_allocates_nothing()
    {
        using var sdk = new TestSdk().Start();
        // Goes past the first ping at about 20 seconds. The 100 frames of 0.1 seconds then take 10
        // seconds and end before the next one.
        sdk.Run(seconds: 21);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            sdk.World.RunFrame(0.1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("", new string[0])]
    [InlineData("game", new[] { "game://launch", "game://later" })]
    public void Deep_links_are_reported_when_a_scheme_is_configured(string scheme, string[] reported)
    {
        using var sdk = new TestSdk($$$"""{"game_settings":{"deeplink_scheme":"{{{scheme}}}"}}""");
        sdk.Device.LaunchUrl = "game://launch";

        // The launch link must be set before the start, while the later one arrives as an event
        // and reaches the SDK just if it has subscribed by then.
        sdk.Start().Device.FollowLink("game://later");
        sdk.Run(seconds: 0.1f);

        Assert.Equal(reported, sdk.Contexts("deeplink"));
    }
}
