/*
 * Follows runs to their end and checks what they pay and what they leave behind: coins for
 * distance and air time, flags, the finish gate, pickups and the car itself. A test starts a game
 * on a flat or sloping track, launches, and lets the run end by itself, by a crash or by a
 * published signal, then reads the save, the recorded signals and the scene. Balances and
 * recorders are taken before the event they measure. ResetRun goes on to the next run in the same
 * game, while Restart shows what the save carries over.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class RunEndTests
{
    /// <summary>
    /// Halves round to the even number, so 12.5 pays 12 and 13.5 pays 14. Doubling comes after the
    /// rounding: 12.5 pays 24, not 25. A run of no distance pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 12.5f, 0, false, 12)]
    [InlineData(1, 1, 13.5f, 0, false, 14)]
    [InlineData(1, 1, 12.5f, 0, true, 24)]
    [InlineData(2, 5, 250.4f, 80, false, 545)]
    [InlineData(1, 1, 0, 0, false, 0)]
    public void A_run_pays_for_distance_and_air_time(
        int chapter, int income, float distance, int airTime, bool doubled, int coins)
    {
        using var game = Flat.Start(save => save.ChapterData.Chapter = chapter);
        game.Save.Upgrades.Data[UpgradeType.Income] = income;
        // An expiry at the present second already counts as run out, so adding 0 means no
        // doubling.
        game.Save.ShopData.DoubleCoinExpireAt = DateTimeExtensions.UnixNow + (doubled ? 60 : 0);
        var (popups, before) = (game.Record<TogglePopupUiSignal>(), game.Coins);
        game.Launch();

        // Written straight into the run's state so that the distance need not be driven. This must
        // come before the signal below, which ends the run and pays for it.
        var run = game.Get<LevelDataStore>().State;
        (run.Distance, run.AirTimeCoins) = (distance, airTime);
        game.Publish(new OutOfBoundsSignal());
        // A second end right after the first. The single popup and the exact balance below prove
        // that the run is paid once.
        game.Car.Crash();
        game.Run(seconds: 1.5f);

        var result = Assert.IsType<LevelPostGameWindow.Data>(Assert.Single(popups).ViewData);
        Assert.Equal((coins, doubled, (chapter - 1) * 10), (result.Coins, result.DoubleCoins, result.LevelIncomeMultiplier));
        Assert.Equal(coins, game.Coins - before);
        Assert.Equal(coins > 0, result.Transaction != 0);
        Assert.Equal(0, run.AirTimeCoins);
        // One coin flies for each ten paid, rounded up and capped at 50: 12 gives (12 + 9) / 10 =
        // 2, 24 gives 3, and 545 would give 55 but stops at 50.
        Assert.Equal(Math.Min(50, (coins + 9) / 10), RewardCoins(game));

        game.ResetRun();
        Assert.Equal(0, RewardCoins(game));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.15f)]
    public void A_run_that_stops_on_a_slope_ends(float slope)
    {
        // Level for the first 10 units, then rising by 0.3 or falling by 0.15 for each unit, so
        // the car comes to rest where it could roll back or on.
        using var game = (Flat with { Height = z => slope * MathF.Max(0, z - 10) }).Start();

        game.Launch(pull: 0.6f);

        // False means that the run ended without a finish. The kinematic body then shows that the
        // car is held in place on the slope.
        Assert.False(game.RunUntilRunEnds());
        Assert.True(game.Car.carBody.IsKinematic);
    }

    [Fact]
    public void The_best_run_keeps_its_flag_and_its_line_on_the_ground_also_after_a_restart()
    {
        using var game = (Flat with { Height = z => -0.05f * MathF.Max(0, z - 10) }).Start();
        game.Launch();
        game.RunUntilRunEnds();
        // Taken before the reset, because both describe the run that has just ended.
        var (best, place) = (game.Distance, game.Car.GetFlagPosition().Position);

        game.ResetRun();
        // Half the pull makes a shorter run, so the flag of the last run must stand nearer than
        // that of the best.
        game.Launch(pull: 0.5f);
        game.RunUntilRunEnds();
        Assert.True(game.Get<VehicleFinishHandler>().flag is { Active: true } flag && flag.Position.Z < place.Z);
        game.Restart();

        Assert.Equal(best, game.Save.ChapterData.BestDistance, 0.01f);
        Assert.True(game.Get<VehicleFinishHandler>().bestFlag.IsActiveInWorld);
        Assert.Equal(0, Vector3.Distance(place, game.Get<VehicleFinishHandler>().bestFlag.Position), 0.01f);
        var line = game.Get<TerrainGlowLine>().Owner.Get<MeshRenderer>();
        Assert.True(line.IsRunning);
        // The line is centred on the track, whatever the car's sideways place was, so X is set to
        // 0 before comparing.
        Assert.True(Vector3.Distance(place with { X = 0 }, line.mesh!.Bounds.Center) < 0.3f);
    }

    [Fact]
    public void Every_run_gets_a_fresh_car_and_the_pool_forgets_the_old_one()
    {
        using var game = Flat.Start();
        var pool = game.Car.Pool!;
        game.Launch();
        game.Car.Crash();

        game.ResetRun();
        // The second reset comes without a launch in between and must not raise the pool's count
        // either.
        game.ResetRun();

        Assert.False(game.Car.IsCrashed);
        Assert.Equal(1, pool.Count);
    }

    [Fact]
    public void A_wreck_that_slides_through_the_gate_finishes_nothing_and_a_later_run_still_finishes_once()
    {
        using var game = (Flat with { Level = 20, Things = () => [Gate(30)] }).Start();
        var (crossings, cameras) = (game.Record<ChapterFinishedSignal>(), game.Get<CameraController>());
        var gate = game.Find<FinishLineHandler>();
        var (curtain, confetti) = (gate.targetRenderer, gate.celebration!.emitter.Find<ParticleSystem>()!);
        game.Launch();
        // Crashing 5 units before the gate at 30 lets the wreck slide through it, and the wait for
        // 31 makes sure that it did.
        game.RunUntil(() => game.Distance > 25);
        game.Car.Crash();
        game.RunUntil(() => game.Car.Owner.Position.Z > 31);
        // Two frames give a sound, camera or confetti time to appear, so the checks for their
        // absence mean something.
        game.RunFrames(2);

        Assert.Empty(crossings);
        Assert.DoesNotContain("finish_line", game.World.Audio.AudibleClips());
        Assert.Same(cameras.crashCam, MainCameraRef.Brain!.ActiveCamera);
        Assert.Equal(0, curtain.Property(MaterialProperty.CutoutRadius).X);
        Assert.Equal(0, confetti.Count);

        game.ResetRun();
        // A sideways pull makes the car cross off centre, so the crossing's X can be told apart
        // from the middle of the gate.
        game.Launch(side: -0.2f);
        Assert.True(game.RunUntilRunEnds());
        game.RunFrames(2);

        Assert.Equal(2, game.Save.ChapterData.Chapter);
        Assert.Equal(game.Car.Owner.Position.X, Assert.Single(crossings).Target.Position.X, 0.5f);
        Assert.Contains("finish_line", game.World.Audio.AudibleClips());
        Assert.Same(cameras.finishCam, MainCameraRef.Brain.ActiveCamera);
        Assert.True(confetti.Count > 0);
        Assert.Equal(0, RewardCoins(game));
    }

    [Fact]
    public void A_long_jump_earns_its_bonus_and_one_cut_short_by_a_reset_leaves_nothing_behind()
    {
        using var game = Flat.Start();
        var (reports, landings) = (game.Record<CarAirTimeIncreasedSignal>(), game.Record<AirTimeFinishedSignal>());
        game.Launch();
        Hop(game, speed: 25, seconds: 1.5f);
        // Resets in mid-air, with 1.5 seconds of air time already counted.
        game.ResetRun();

        game.Launch();
        Hop(game, speed: 5, seconds: 1.2f);
        // Had the count carried over from the first run, it would be above 1.5 here. A hop of
        // under one second earns no bonus, so no landing is reported.
        Assert.True(reports[^1].AirTime < 1);
        Assert.Empty(landings);

        Hop(game, speed: 18, seconds: 2.5f);
        var bonus = Assert.Single(landings).AirTimeReward;
        Assert.InRange(bonus, 50, 120);
        // The first second is free and each further one is worth 100, so a bonus of 50 to 120
        // means 1.5 to 2.2 seconds in the air.
        Assert.Equal(MathF.Round((reports[^1].AirTime - 1) * 100), bonus);
        Assert.Equal(bonus, game.Get<LevelDataStore>().State.AirTimeCoins);
    }

    [Fact]
    public void The_bonus_of_a_crash_in_the_air_is_kept_for_the_next_run()
    {
        using var game = Flat.Start();
        var before = game.Coins;
        game.Launch();
        Hop(game, speed: 25, seconds: 1.5f);

        game.Car.Crash();
        // The crash pays for distance alone. The half second beyond the first, worth about 50,
        // must still be in the state after the reset.
        Assert.Equal(MathF.Round(game.Distance), game.Coins - before);
        game.ResetRun();

        Assert.InRange(game.Get<LevelDataStore>().State.AirTimeCoins, 40, 50);
    }

    [Fact]
    public void A_pickup_pays_at_once_and_stays_away_for_the_chapter()
    {
        var track = Flat with { Things = () => [Pickup(1, z: 10, amount: 5), Pickup(2, z: 15, CurrencyType.Gems, amount: 3)] };
        using var game = track.Start(save => save.Upgrades.Data[UpgradeType.Income] = 5);
        var (coins, gems) = (game.Coins, game.AmountOf(CurrencyType.Gems));

        game.Launch();
        game.RunUntil(() => game.Distance > 20);
        // At income level 5 the 5 coins pay 150, while the 3 gems are added as they are.
        Assert.Equal((coins + 150, gems + 3), (game.Coins, game.AmountOf(CurrencyType.Gems)));

        game.Restart();
        Assert.Empty(game.World.Scenes.FindAll<Collectable>());
    }

    [Fact]
    public void A_reset_in_mid_pickup_costs_the_effect_none_of_its_coins()
    {
        using var game = (Flat with { Things = () => [Pickup(1, z: 10)] }).Start();
        game.Launch();
        // Six units past the pickup its effect is still in flight, with its coins out.
        game.RunUntil(() => game.Distance > 16);
        var effect = game.Find<CollectablePickupVfx>();
        Assert.All(effect.coins, coin => Assert.True(coin.IsActiveInWorld));

        game.ResetRun();
        game.Run(seconds: 2);

        Assert.True(effect.IsInPool);
        // Each coin must be back under the effect at zero offset, or the next use from the pool
        // would lack it.
        Assert.All(effect.coins, coin => Assert.Equal((effect.Owner, Vector3.Zero), (coin.Parent, coin.LocalPosition)));
    }

    /// <summary>
    /// Counts only active children, so coins that are switched off but still under the holder are
    /// left out.
    /// </summary>
    private static int RewardCoins(TestGame game) => game.Find<CoinSpawner>().holder.Children.Count(coin => coin.Active);

    private static void Hop(TestGame game, float speed, float seconds)
    {
        // Lifts the car clear of the ground before giving it its upward speed. The run lasts for
        // the given time whether or not the car lands within it.
        game.Car.carBody.Position += Vectors.Up * 0.3f;
        game.Car.carBody.Velocity = new Vector3(0, speed, 25);
        game.Run(seconds);
    }
}
