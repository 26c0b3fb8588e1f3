/*
 * Plays a headless game through taps, pulls, published signals and simulated seconds, and checks
 * what the run screen shows: HUD states, hints, nitro, gauges, air-time badges and pickup alerts.
 * Each test gets its own game from Start, which loads a played save on a 1500-long track, and
 * disposes it when the method ends. Some tests drive a real launch; others publish the signals by
 * hand to reach an exact value. The waits fall just before or just after a change on screen, so
 * altering one shifts the checks that follow it.
 */
using Ruvelle.Content.Art;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class RunViewTests
{
    private const string PullHint = "Drag back and let go!";
    private const string SteeringHint = "Slide to steer!";

    [Fact]
    public void The_hud_follows_a_run_and_back_and_reset_leave_it_uncounted()
    {
        using var game = Start();
        game.Tap("Tap to play");
        Assert.Equal((true, false, false), (game.Shows("0%"), game.Shows("Speedometer"), game.Shows("Sling card")));
        game.Tap("Back");
        Assert.Equal(InGameUiState.Upgrade, game.Find<InGameHud>().State);

        game.Launch();
        game.Run(seconds: 1);
        Assert.Equal((true, false, false), (game.Shows("Speedometer"), game.Shows("POWER"), game.Shows("Back")));
        // The expected label is the distance rounded to a whole number, read after the last frame
        // has run so that it matches what the HUD drew.
        Assert.Contains(FormattableString.Invariant($"{game.Distance:F0}m"), game.Texts);

        game.Tap("Reset");
        game.Run(seconds: 1);
        Assert.True(game.CanTap("Sling card"));
        // The save starts with one finished run. A run ended by Reset leaves it at 1, while one
        // that is driven to its end makes it 2.
        Assert.Equal(1, game.Save.ChapterData.FinishedAmount);

        // Between these two signals the start prompt has to stay hidden, so both are published by
        // hand to look at the moment in between.
        game.Publish(new CoinChestOpeningSignal());
        Assert.False(game.Shows("Tap to play"));
        game.Publish(new CoinChestOpenedSignal());
        Assert.True(game.Shows("Tap to play"));
    }

    [Fact]
    public void The_pull_hint_comes_late_gives_way_to_the_pointer_and_returns_when_nothing_is_launched()
    {
        using var game = Start();
        game.Tap("Tap to play");
        game.Run(seconds: 0.5f);
        Assert.False(game.Shows(PullHint));
        // The hint is due between 0.5 s and 1 s after the tap, so the two checks sit on either
        // side of that moment.
        game.Run(seconds: 0.5f);
        Assert.True(game.Shows(PullHint));

        // A pull of zero puts the pointer to work without stretching the sling. Letting go then
        // launches nothing, and the hint must be back within 0.3 s, sooner than it first came.
        game.Aim(pull: 0);
        Assert.False(game.Shows(PullHint));
        game.Release(Screen.Size / 2);
        game.Run(seconds: 0.3f);
        Assert.True(game.Shows(PullHint));
    }

    [Fact]
    public void The_pull_hint_stays_away_from_a_player_who_is_pulling_before_it_is_due()
    {
        using var game = Start();
        game.Tap("Tap to play");
        game.RunFrames();
        game.Aim(pull: 0.5f);
        // A full second is past the time at which the hint would have appeared, so its absence is
        // due to the pull.
        game.Run(seconds: 1);
        Assert.False(game.Shows(PullHint));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_steering_hint_is_shown_in_the_first_run_of_a_car_that_steers(int level, bool shown)
    {
        using var game = Start(level);
        game.Launch();
        game.Run(seconds: 1);
        // Level 5 lies just below the first car that steers and level 6 is that car. Showing the
        // hint and recording its tutorial go together, and the record keeps the hint out of the
        // second run below.
        Assert.Equal((shown, shown), (game.Shows(SteeringHint), game.Save.TutorialData.Tutorials.Contains("slide_tutorial")));

        game.Tap("Reset");
        game.Launch();
        game.Run(seconds: 1);
        Assert.False(game.Shows(SteeringHint) || game.Shows(PullHint));
    }

    [Fact]
    public void Nitro_needs_a_booster_fires_once_a_run_and_its_vignette_outlasts_it_by_the_fade()
    {
        using var game = Start(level: 20, runs: 4);
        var boosts = game.Record<SpeedBoostActivatedSignal>();
        game.Launch();
        game.Run(seconds: 0.6f);
        Assert.False(game.Shows("Nitro"));

        game.Tap("Reset");
        // The booster level is written between two runs, so the same game is seen first without
        // nitro and then with it.
        game.Save.Upgrades.Data[UpgradeType.Booster] = 1;
        game.Launch();
        game.Run(seconds: 0.6f);
        game.Tap("Nitro");
        // Single fails on no boost as well as on a second one, which covers the rule of one nitro
        // per run.
        Assert.Equal(BoostType.Nitro, Assert.Single(boosts).Boost);
        Assert.False(game.Shows("Nitro") || game.Shows("Nitro halo"));

        // The duration is read from the config table, so the test follows a change of balance.
        // With a duration of 2 s, the vignette would be checked at about 2.3 s, still fading, and
        // at 2.7 s, gone.
        var duration = game.Get<GameConfigService>().Database.BoostAbilityLevelConfigTable.FindByLevel(1).Duration;
        game.Run(duration + 0.3f);
        Assert.True(game.Shows("Vignette"));
        game.Run(seconds: 0.4f);
        Assert.False(game.Shows("Vignette"));
    }

    [Fact]
    public void A_finished_run_is_counted_and_reports_its_top_speed_after_the_launch()
    {
        using var game = Start();
        var uses = new TaskData { Type = DailyTaskType.UseSlingshot };
        var speed = new TaskData { Type = DailyTaskType.ReachedSpeed };
        // Known tasks replace the save's own, and the test keeps references to them so that it can
        // read their amounts after the run.
        game.Save.DailyTasks.Tasks = [uses, speed];

        game.Launch();
        var atLaunch = game.Car.GetSpeedForSpeedometer();
        game.Run(seconds: 0.6f);
        var soonAfter = game.Car.GetSpeedForSpeedometer();
        game.RunUntilRunEnds();

        Assert.Equal((2, 1), (game.Save.ChapterData.FinishedAmount, uses.Amount));
        // The reported top speed must lie at least 1 below the speed at launch, so a report that
        // included the launch itself would fail. The lower bound is the speed 0.6 s later, with 1
        // to spare.
        Assert.InRange(speed.Amount, soonAfter - 1, atLaunch - 1);
    }

    [Fact]
    public void The_gauges_stop_at_their_ends()
    {
        using var game = Start();
        game.Tap("Tap to play");
        // At 104 the text goes past 100 while the arc stops at a fill of 0.7.
        game.Publish(new OnSlingshotPowerChanged(104));
        Assert.True(game.Shows("104%"));
        Assert.Equal(0.7f, game.Find<ArcProgress>().fillImage.FillAmount, 3);

        var dial = game.Find<SpeedometerUI>();
        dial.SetSpeed(287.9f);
        // The dial's text stops at 250, but the top speed keeps the real value cut to a whole
        // number: 287.9 gives 287, not 288.
        Assert.Equal(("250", 287), (dial.currentAmountText.Text, dial.GetMaxAchievedSpeed()));
        // LocalAngles reports the needle a full turn above endAngle, hence the added 360.
        Assert.Equal(360 + dial.endAngle, dial.needleTransform.LocalAngles.Z, 1);

        dial.Initialize(100);
        // On a scale of 100 the labels go up in steps of 30 and end at 90, since 120 would lie
        // beyond it. Inactive labels and ticks are left out of both checks.
        Assert.Equal(["0", "30", "60", "90"], dial.labels.Where(label => label.Owner.Active).Select(label => label.title.Text));
        Assert.Equal(6, dial.minorTicks.Count(tick => tick.Active));
    }

    /// <summary>
    /// The percentage is cut, not rounded: 129 of 1000 is 12.9 and shows 12%. The best marker rests
    /// at 300 / 1000 = 0.3 until the distance passes it, so 505 moves it to 0.505. Beyond the end
    /// both stop at full, and a length of zero gives zero for both.
    /// </summary>
    [Theory]
    [InlineData(1000, 129, "12%", 0.3f)]
    [InlineData(1000, 505, "50%", 0.505f)]
    [InlineData(1000, 1200, "100%", 1)]
    [InlineData(0, 50, "0%", 0)]
    public void The_track_bar_pushes_the_best_marker_ahead(float length, float distance, string text, float best)
    {
        using var game = Start();
        var bar = game.Find<TrackProgressView>();
        bar.Initialize(length, best: 300);
        bar.SetDistance(distance);
        Assert.Equal((text, best), (bar.amountText.Text, bar.bestSlider.Value));
    }

    [Theory]
    [InlineData(50, null, null)]
    [InlineData(100, "COOL AIR!", "cool_air")]
    [InlineData(120, "NICE AIR!", "nice_air")]
    [InlineData(151, "BIG AIR!", "big_air")]
    [InlineData(900, "GIGA AIR!", "giga_air")]
    public void A_landing_shows_and_plays_the_highest_tier_that_it_beat_and_fades(long points, string? badge, string? sound)
    {
        using var game = Start();
        game.Tap("Tap to play");
        game.RunFrames();
        Jump(points);
        // SingleOrDefault gives null when no badge is up, as for 50 points, and throws if two
        // tiers show together. The sound is checked in the same way.
        Assert.Equal(badge, game.Texts.SingleOrDefault(text => text.EndsWith("AIR!", StringComparison.Ordinal)));
        var heard = game.World.Audio.AudibleClips();
        Assert.Equal(sound, heard.SingleOrDefault(clip => clip.EndsWith("_air", StringComparison.Ordinal)));

        // The next jump is not cut short by the fade of this one, nor does it keep its badge.
        game.Run(seconds: 1.2f);
        Jump(7);
        // The score still shows 0.2 + 1.5 = 1.7 s after landing and is gone at 2.4 s. The second
        // jump began 1.4 s after the first landing, so a leftover fade of the first would strike
        // within this wait.
        game.Run(seconds: 1.5f);
        Assert.True(game.Shows("7") && !game.Shows("Air time/Badge"));
        game.Run(seconds: 0.7f);
        Assert.False(game.Shows("AIR TIME"));

        void Jump(long bonus)
        {
            game.Publish(new AirTimeBonusStarted());
            game.Publish(new AirTimeBonusChanged(bonus));
            game.Run(seconds: 0.3f);
            game.Publish(new AirTimeFinishedSignal(bonus));
            game.Run(seconds: 0.2f);
        }
    }

    [Fact]
    public void Pickups_add_up_while_they_keep_coming_and_start_afresh_after_a_gap()
    {
        using var game = Start();
        game.Tap("Tap to play");
        game.RunFrames();
        var alert = game.Find<CoinPickupAlert>();

        PickUp(thenWait: 0.5f);
        PickUp(thenWait: 1.3f);
        PickUp(thenWait: 1.05f);
        // Gaps of 0.5 s and 1.3 s keep the sum going, so three pickups of 10 make 30. The alert
        // outlives the last one by 1.05 s but not by 1.5 s, and the next pickup then shows 10, not
        // 40.
        Assert.Equal(("30", true), (alert.coinsText.Text, alert.visuals.Active));
        game.Run(seconds: 0.45f);
        Assert.False(alert.visuals.Active);

        PickUp(thenWait: 1.05f);
        Assert.Equal("10", alert.coinsText.Text);
        Assert.InRange(alert.Owner.LocalScale.X, 1, 1.25f);

        void PickUp(float thenWait)
        {
            game.Publish(new OnCurrencyCollectedSignal(CurrencyType.Coins, 10));
            game.Run(thenWait);
        }
    }

    [Fact]
    public void A_line_of_coins_is_counted_as_it_is_taken_at_what_it_pays_and_apart_from_a_gem()
    {
        using var game = Start();
        // With a raised income a coin may pay something other than its face value, so the alert is
        // compared with the change in the balance.
        game.Save.Upgrades.Data[UpgradeType.Income] = 4;
        game.Tap("Tap to play");
        game.RunFrames();
        var (alert, savings) = (game.Find<CoinPickupAlert>(), game.Coins);

        for (var coin = 0; coin < 6; coin++)
        {
            game.Publish(new OnCurrencyCollectedSignal(CurrencyType.Coins, (int)CollectableService.SingleCoin));
            game.Run(seconds: 0.1f);
        }

        Assert.NotEqual("0", alert.coinsText.Text);
        game.Run(seconds: 1);
        Assert.Equal(($"{game.Coins - savings}", Icons.Coin), (alert.coinsText.Text, alert.icon.Sprite));

        // The gem comes about 1.1 s after the last coin, soon enough for another coin to have
        // joined the sum. It must still start its own count under its own icon.
        game.Publish(new OnCurrencyCollectedSignal(CurrencyType.Gems, 1));
        game.Run(seconds: 1.1f);
        Assert.Equal(("1", Icons.Gem), (alert.coinsText.Text, alert.icon.Sprite));
    }

    [Fact]
    public void Driving_allocates_nothing_per_frame()
    {
        const int Frames = 240;
        using var game = Start(level: 30, runs: 4);
        game.Save.Upgrades.Data[UpgradeType.Booster] = 1;
        game.Launch();
        // The launch and the first use of each effect may allocate, so they are left to pass
        // before the counting starts.
        game.Run(seconds: 2);

        var allocating = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // The counter covers this thread alone. The test counts frames that allocated,
            // whatever the amount, and allows 240 / 30 = 8 of them.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            allocating += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
        }

        // What is left is the automatic save, and a label's buffer when its number gains a digit.
        Assert.True(game.Shows("Speedometer"));
        Assert.InRange(allocating, 0, Frames / 30);
    }

    private static TestGame Start(int level = 1, int runs = 1) =>
        new TestTrack { Length = 1500, ShowsPopups = false }.Start(save => Saves.Played(save, runs, level));
}
