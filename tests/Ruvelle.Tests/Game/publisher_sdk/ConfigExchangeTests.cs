/*
 * Runs the SDK against a loopback server to check how it asks for a configuration document,
 * downloads it, keeps it and falls back when a step fails. The server is shared by the helpers of
 * one test, and a test sets its answers before the start or restart that should meet them. A first
 * start makes two requests, one under /configs and one for the document itself, and the request
 * counts in the tests rest on that. Restart begins a new run on the same saved data with an empty
 * event list. Other tests cover server time, offline probes and where the token may appear.
 */
using Ruvelle.App.Publisher;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;
using Ruvelle.Tools.Headless;
using static Ruvelle.Tests.LoopbackServer;

namespace Ruvelle.Tests;

public sealed class ConfigExchangeTests : IDisposable
{
    private const string BuiltIn = """{"version":"built-in"}""";
    private const string Remote = """{"version":"remote"}""";

    private readonly LoopbackServer server = new();

    /// <summary>
    /// Covers an error status with a good body, an empty body, a web page, JSON that is no object,
    /// nesting that never closes, an answer that lacks its last five characters, text that isn't
    /// HTTP, and a redirect to a local file.
    /// </summary>
    public static TheoryData<string> BadAnswers =>
    [
        Http(Remote, status: 500),
        Http(""),
        Http("<html>Sign in to the network</html>"),
        Http("[1,2]"),
        Http(new string('[', 5000)),
        Http(Remote)[..^5],
        "not HTTP at all\r\n\r\n",
        "HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\nContent-Length: 0\r\n\r\n",
    ];

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_document_is_fetched_once_and_only_the_publisher_sees_the_token()
    {
        // The token list has an entry without a level number, one with spaces around the number,
        // and a second entry for level 2. Level 2 yields "b 2" alone, so the number is trimmed and
        // the first match wins.
        server.Offer("""
            {"version":"remote","game_settings":{"adjust_level_end_tokens":["x:a"," 2 :b","2:c"],"firebase_level_end":2}}
            """);
        using var sdk = new TestSdk(BuiltIn, server.Url + "/");
        // The characters &, = and space would split or break the query unless they are escaped, as
        // in a%26b%3Dc%20d.
        sdk.Native.InstallStore = "a&b=c d";

        sdk.Start();
        Pelmora.LevelComplete(1, "");
        Pelmora.LevelComplete(2, "");

        // The first request goes to the publisher and must carry the token; the second fetches the
        // document and must not.
        var requests = server.Requests.ToArray();
        Assert.Matches(
            @"^GET /configs/version/GAME/1\.2\?request_id=[1-8]\d{8}&device_idfa=idfa&device_id=device-1"
            + @"&bundle_id=com\.example\.game&sdk_version=11032026&init_app_ver=&init_ts=1800000000"
            + "&install_store=a%26b%3Dc%20d HTTP",
            requests[0]);
        Assert.Contains($"Authorization: Bearer {TestSdk.Token}\nX-SIGN: abcdef\n", requests[0]);
        Assert.DoesNotContain(TestSdk.Token, requests[1]);
        Assert.Equal(
            ("remote", "remote", true, "NO"),
            (Origin(sdk), Pelmora.appVersion, Pelmora.debug, Pelmora.info.countryCode));
        Assert.Equal(["b 2"], sdk.Attribution.Tracked);
        Assert.Equal([("level end", 2L)], sdk.Native.Reports);

        // The count rises from 2 to 3: the publisher is asked again, but the saved document is
        // used without a second download.
        sdk.Restart();
        Assert.Equal(("cached", "remote", 3), (Origin(sdk), Pelmora.appVersion, server.Requests.Count));

        // With the server gone, the version, country and gdpr flag have to come from saved data.
        // The test class disposes the server once more at the end, so its Dispose must bear two
        // calls.
        server.Dispose();
        sdk.Restart();
        Assert.Equal(("remote", "Norway", true), (Pelmora.appVersion, Pelmora.info.country, PelmoraRemoteConfig.instance.gdpr));
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_at_either_step_leaves_the_built_in_document_and_is_tried_again(string answer)
    {
        // The first run fails at the publisher's answer. "cached" in the next check means that
        // nothing was downloaded in this run, so it covers the built-in document too.
        server.Answers["/configs"] = server.Answers["/info"] = answer;
        using var sdk = new TestSdk(BuiltIn, server.Url).Start();
        Assert.Equal(("cached", "built-in", -1), (Origin(sdk), Pelmora.appVersion, Pelmora.GetServerTime()));

        // Offer makes the first step succeed, and the bad answer for the document is set after it
        // so that it stands. The next Offer puts a good document back.
        server.Offer(Remote);
        server.Answers["/doc1"] = answer;
        sdk.Restart();
        Assert.Equal(("cached", "built-in"), (Origin(sdk), Pelmora.appVersion));

        server.Offer(Remote);
        sdk.Restart();
        Assert.Equal(("remote", "remote"), (Origin(sdk), Pelmora.appVersion));
    }

    [Fact]
    public void A_saved_document_that_broke_is_replaced_by_the_built_in_one_and_then_fetched_again()
    {
        server.Offer(Remote);
        using var sdk = new TestSdk(BuiltIn, server.Url).Start();

        // The action passed to Restart runs between the two runs. The run that meets the cut file
        // plays on the built-in document, and the one after it has the remote document again.
        sdk.Restart(() => File.WriteAllText(Path.Combine(sdk.Folder, "GameConfig_GAME_1.2"), "{\"vers"));
        Assert.Equal("built-in", Pelmora.appVersion);
        sdk.Restart();
        Assert.Equal("remote", Pelmora.appVersion);
    }

    [Fact]
    public void A_fraud_mark_silences_the_install_until_the_next_version_and_spares_the_trusted_store()
    {
        // Norway is the country this server's answers give the install, so the document marks it.
        server.Offer("""{"internals":{"block_fraud_events":["Norway"]}}""");
        using var sdk = new TestSdk(serverUrl: server.Url).Start();
        Assert.Equal(["app_start", "app_store"], sdk.Names);
        Assert.EndsWith("ms; Fraud: All events blocked!", sdk.Contexts("app_start").Single());

        // The mark outlives the restart: no event is sent, and the request count stays at the 2 of
        // the first run.
        sdk.Restart();
        Assert.Equal((0, 2), (sdk.Native.Events.Count, server.Requests.Count));

        // The document still lists the country, so the last run can report its origin just because
        // of the version and store set here.
        sdk.Restart(() => sdk.Device.AppVersion = "1.3");
        sdk.Restart(() => sdk.Native.InstallStore = "com.android.vending");
        Assert.Equal("remote", Origin(sdk));
    }

    [Fact]
    public void Server_time_is_read_and_rubbish_is_logged_and_silence_ends()
    {
        // No answer is set for /info yet, so the call has to give up by itself. Silence gives -1
        // without a log entry, whereas the unreadable answer below gives -1 with one.
        using var sdk = new TestSdk(serverUrl: server.Url);
        Assert.Equal(-1, Pelmora.GetServerTime());
        Assert.Empty(sdk.Logged);

        server.Answers["/info"] = Http("""{"ts_int": 1234}""");
        Assert.Equal(1234, Pelmora.GetServerTime());

        server.Answers["/info"] = Http("""{"ts_int": "noon"}""");
        Assert.Equal(-1, Pelmora.GetServerTime());
        Assert.StartsWith("Error parsing server response: ", sdk.Logged.Single().Message);
    }

    [Fact]
    public void Only_an_outage_of_ten_seconds_counts_and_it_is_reported_in_a_later_run()
    {
        server.Offer("""{"internals":{"offline_time_enabled":true}}""");
        SetOnline(false);
        using var sdk = new TestSdk(serverUrl: server.Url).Start();

        // A short outage, a long time online, another short outage: none of it is offline time.
        Probe(online: true, times: 12);
        // Two probes, 1.1 seconds of game time apart, stay far below the ten seconds an outage
        // must last.
        Probe(online: false, times: 2);
        Probe(online: true, times: 2);
        Assert.Empty(sdk.Contexts("offline_time"));

        SetOnline(false);
        sdk.RunUntil(() => Preferences.GetFloat("pelmora_offlineTime") >= 10);
        // Taken before the restart, so that the later report is compared with what the first run
        // had saved.
        var counted = Scalar.RoundToInt(Preferences.GetFloat("pelmora_offlineTime"));
        sdk.Restart(() => SetOnline(true));
        Probe(online: true, times: 2);
        Assert.Equal([$"{counted}"], sdk.Contexts("offline_time"));

        // The body stays valid in both cases, so it is the status 503 that makes a probe count as
        // offline.
        void SetOnline(bool online) => server.Answers["/info"] = Http("""{"ts_int":1}""", online ? 200 : 503);

        void Probe(bool online, int times)
        {
            SetOnline(online);
            var end = server.Requests.Count + times;

            // Game time stands still while a probe is under way, or a slow machine would stretch the outage.
            while (server.Requests.Count < end)
            {
                // The count is taken before the frames run, so a request that arrives during them
                // ends the wait at once. The short sleep then gives the answer time to reach the
                // SDK before game time moves on.
                var count = server.Requests.Count;
                sdk.Run(seconds: 1.1f);
                SpinWait.SpinUntil(() => server.Requests.Count > count, 2000);
                Thread.Sleep(20);
            }
        }
    }

    [Fact]
    public void The_game_loads_and_plays_on_while_the_server_is_silent()
    {
        // The server has been given no answers, so the first request stays open and the SDK can't
        // finish its start.
        using var game = StartGame(server.Url);
        game.Run(seconds: 10);

        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, 30_000));
        Assert.False(Pelmora.initialized);
        Assert.False(Pelmora.RewardedAvailable(PelmoraConfig.AD_REW_UPGRADE));
    }

    [Fact]
    public void A_probe_that_gets_no_answer_stops_no_frame()
    {
        server.Offer("""{"internals":{"offline_time_enabled":true}}""");
        using var sdk = new TestSdk(serverUrl: server.Url).Start();
        // Two requests belong to the start-up, so the third is the first probe, and no answer is
        // set for it.
        sdk.RunUntil(() => server.Requests.Count == 3);

        sdk.Run(seconds: 5);

        // Frames that waited for their probes would have made five more.
        Assert.InRange(server.Requests.Count, 3, 4);
    }

    [Fact]
    public void The_token_reaches_no_log_and_no_file()
    {
        // The bad after_start and the unreadable server time make the SDK write log entries, which
        // are places where a token could slip in.
        server.Offer("""{"ad_config":{"after_start":"bad"}}""");
        server.Answers["/info"] = Http("rubbish");
        using var game = StartGame(server.Url);
        // Loopback requests need real time, so the loop pairs frames with sleeps and gives up
        // after about 30 seconds.
        for (var frame = 0; frame < 3000 && !Pelmora.initialized; frame++)
        {
            game.RunFrames();
            Thread.Sleep(10);
        }

        Pelmora.GetServerTime();
        game.Run(seconds: 25);
        game.Quit();

        // These two checks give the last one its meaning: the token was really sent, and the event
        // file was really written.
        Assert.Contains(server.Requests, request => request.Contains(TestSdk.Token));
        Assert.Contains("app_start", File.ReadAllText(Path.Combine(game.DataFolder, EventFile.FileName)));
        Assert.All(
            Directory.GetFiles(game.DataFolder).Select(File.ReadAllText).Concat(game.Logged.Select(entry => entry.ToString())),
            text => Assert.DoesNotContain(TestSdk.Token, text));
    }

    [Fact]
    public void Without_a_server_address_the_HTTP_client_is_never_used()
    {
        // The server could answer, a document address is saved, and offline probes are enabled, so
        // a request would be possible if the missing server address didn't rule it out.
        server.Offer(Remote);
        using var sdk = new TestSdk("""{"version":"built-in","internals":{"offline_time_enabled":true}}""");
        Preferences.SetText("pelmora_config_url", server.Url + "/doc1");

        // Two frames leave no time for a request: start-up must not even have begun one.
        PelmoraConfig.Init();
        sdk.World.RunFrame(0);
        sdk.World.RunFrame(0);
        Assert.Equal((true, "built-in", -1), (Pelmora.initialized, Pelmora.appVersion, Pelmora.GetServerTime()));
        sdk.Run(seconds: 5);
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Single throws unless the current run has sent exactly one remote_config event, so this also
    /// checks that the event was sent.
    /// </summary>
    private static string Origin(TestSdk sdk) => sdk.Contexts("remote_config").Single();

    private static TestGame StartGame(string serverUrl) => TestGame.Start(new HeadlessOptions
    {
        Launch = new(Dev: true),
        Settings = { ["ServerUrl"] = serverUrl, ["AppToken"] = TestSdk.Token },
    });
}
