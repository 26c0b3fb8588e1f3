/*
 * Checks what boosts do to the car's speed, its flames, the booster tank and the next run. Start
 * loads a save with a given car and booster level on the flat track, and each test then launches,
 * triggers a boost or jump and runs the game for a measured time. Tank and Burns read the visible
 * result from the car's scene objects, which the tests compare with the car's own state. Because
 * the outcome depends on elapsed time, the run lengths are chosen to fall on either side of a
 * boost's end.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class BoostTests
{
    [Fact]
    public void The_nitro_button_pushes_for_the_boosters_time_and_the_spent_tank_falls_off()
    {
        using var game = Start(car: 12, booster: 20);
        var tank = Tank(game)!;
        game.Launch();
        game.Run(seconds: 1);
        var before = game.Car.GetSpeed();

        game.Tap("Nitro");
        game.Run(seconds: 1.8f);
        // The boost lasts about two seconds: here it is still on after 1.8, and 0.3 later it is
        // over.
        Assert.True(game.Car.nitroActive && Burns(tank) && tank.IsWithin(game.Car.Owner));
        Assert.True(game.Car.GetSpeed() > before, "Drag alone would have slowed the car.");

        game.Run(seconds: 0.3f);
        Assert.False(game.Car.nitroActive || Burns(tank) || tank.IsWithin(game.Car.Owner));

        game.ResetRun();
        // The tank has left the car by now, so clearing the car alone would not remove it.
        Assert.True(tank.IsDestroyed);
    }

    [Fact]
    public void A_second_nitro_takes_over_from_the_first()
    {
        using var game = Start(car: 12, booster: 20);
        game.Launch();
        game.Car.TriggerSpeedBoost(BoostType.Nitro);
        game.Run(seconds: 1);

        game.Car.TriggerSpeedBoost(BoostType.Nitro);
        // 2.5 seconds after the first boost its own time is up. If its ending still ran, it would
        // switch off the second one and drop the tank.
        game.Run(seconds: 1.5f);

        Assert.True(game.Car.nitroActive && Tank(game)!.IsWithin(game.Car.Owner));
    }

    [Fact]
    public void A_crash_in_nitro_ends_it_and_leaves_the_tank_on_the_car()
    {
        using var game = Start(car: 45, booster: 20);
        game.Launch();
        game.Car.TriggerSpeedBoost(BoostType.Nitro);
        game.Run(seconds: 0.5f);

        game.Car.Crash();
        // Longer than the boost had left, so an ending still pending from before the crash would
        // show by dropping the tank.
        game.Run(seconds: 2);

        Assert.False(game.Car.nitroActive || Burns(game.Car.BodyMesh));
        Assert.True(Tank(game)!.IsWithin(game.Car.Owner));
        Assert.False(game.Car.speedLineHandler!.particleSettings[0].particleSystem.IsRunning);
    }

    [Fact]
    public void A_reset_in_nitro_gives_a_clean_next_run()
    {
        using var game = Start(car: 45, booster: 20);
        // The items are evaluated in order: the objects are counted before the first drive, which
        // then gives the distance without a boost.
        var (objects, plainDistance) = (CountObjects(), DriveForTwoSeconds());
        game.Car.TriggerSpeedBoost(BoostType.Nitro);
        game.Run(seconds: 0.5f);

        game.ResetRun();

        // Inactive renderers count too, so hidden leftovers of the boost would be found.
        Assert.Equal(objects, CountObjects());
        Assert.False(Burns(game.Car.BodyMesh));
        // The effect stays registered with the stage, but has no pass to draw.
        Assert.Null(Assert.Single(Stage.Current.ScreenEffects).Pass);
        Assert.Equal(plainDistance, DriveForTwoSeconds(), tolerance: 2f);

        int CountObjects() => game.World.Scenes.FindAll<Renderer>(includeInactive: true).Count();

        float DriveForTwoSeconds()
        {
            game.Launch();
            game.Run(seconds: 2);
            return game.Distance;
        }
    }

    /// <summary>
    /// Both the part and the jump matter: car 41 pushes after the high jump and not after the low
    /// one, and car 40 does not push even after the high one.
    /// </summary>
    [Theory]
    [InlineData(41, 12, true)]
    [InlineData(41, 5, false)]
    [InlineData(40, 12, false)]
    public void An_engine_pushes_after_a_jump_of_a_second(int car, float climb, bool boosts)
    {
        using var game = Start(car, booster: 0);
        game.Launch();
        game.Run(seconds: 0.5f);
        var jolts = game.Record<BreakCarPartSignal>();

        // Lifts the car clear of the ground before it gets its upward speed.
        game.Car.carBody.Position += Vectors.Up;
        game.Car.carBody.Velocity += Vectors.Up * climb;
        // The car must be seen in the air first, or the wait for the landing could end on the
        // ground that it started from.
        game.RunUntil(() => !game.Car.grounded());
        game.RunUntil(game.Car.grounded);
        game.Run(seconds: 0.3f);
        var before = game.Car.carBody.Velocity.Z;
        game.Run(seconds: 0.2f);

        // Drag hides part of the push, so it is added back to the measured acceleration. Going
        // from 20 to 21 in 0.2 seconds is 5, and a drag of 0.05 × 20 adds 1, which makes a push of
        // 6.
        var push = (game.Car.carBody.Velocity.Z - before) / 0.2f + game.Car.FrictionDrag * before;
        Assert.Equal(boosts ? game.Find<BoostAbility>().landingBoostForce : 0, push, tolerance: 0.3f);
        Assert.Equal(boosts, Burns(game.Car.BodyMesh));
        Assert.Equal(boosts ? 1 : 0, jolts.Count);
    }

    /// <summary>
    /// A speed boost or ramp lights the exhaust from its threshold on, and not 3 below it. For
    /// nitro the car decides: 42 lights up and 41 does not.
    /// </summary>
    [Theory]
    [InlineData(42, BoostType.Ramp, 0, true)]
    [InlineData(42, BoostType.Ramp, -3, false)]
    [InlineData(12, BoostType.SpeedBoost, 0, true)]
    [InlineData(12, BoostType.SpeedBoost, -3, false)]
    [InlineData(42, BoostType.Nitro, 0, true)]
    [InlineData(41, BoostType.Nitro, 0, false)]
    public void A_boost_lights_the_exhaust_for_a_while(int car, BoostType boost, float overThreshold, bool lit)
    {
        using var game = Start(car, booster: 0);
        var ability = game.Find<BoostAbility>();
        var threshold = boost == BoostType.Ramp ? ability.rampBoostSpeedMin : ability.speedBoostSpeedMin;
        game.Launch();
        // The thresholds are on a scale of twice the body's velocity, so a threshold of 40 is met
        // at 20.
        game.Car.carBody.Velocity = Vectors.Forward * (threshold + overThreshold) / 2;

        game.Car.TriggerSpeedBoost(boost);
        game.Run(seconds: 0.5f);
        Assert.Equal(lit, Burns(game.Car.BodyMesh));

        game.Run(seconds: 2);
        Assert.False(Burns(game.Car.BodyMesh));
    }

    [Fact]
    public void Only_a_better_tank_is_presented_and_only_by_the_car_in_play()
    {
        using var game = Start(car: 5, booster: 1);
        Upgrade(UpgradeType.Car, 6);
        // Taken after the car has been exchanged, so the car's own presentation is not recorded.
        // The exchanged car must stay silent from here on.
        var (first, alerts) = (Tank(game), game.Record<ShowCustomAlertSignal>());
        var blocks = game.Record<BlockInputSignal>();

        Upgrade(UpgradeType.Booster, 2);
        // Levels 1 and 2 share a tank, so the object stays the same and nothing is presented.
        Assert.Same(first, Tank(game));

        Upgrade(UpgradeType.Booster, 6);
        Assert.NotSame(first, Tank(game));
        Assert.Contains(Tank(game)!.Parent!.FindAllBelow<MeshRenderer>(), copy => copy.material.Shading == Shading.Highlight);

        Upgrade(UpgradeType.Booster, 1);
        // Going back shows the very object from before, not a new copy, and a lesser tank is not
        // presented.
        Assert.Same(first, Tank(game));

        Upgrade(UpgradeType.Booster, 0);
        Assert.Null(Tank(game));
        // One block and one release in four changes of level: only level 6 was presented, and by
        // one car.
        Assert.Equal([true, false], blocks.Select(signal => signal.Block));
        Assert.Equal("Gas Guzzler", Assert.Single(alerts.Select(alert => alert.Data).OfType<CarAcquiredAlert.AlertData>()).Title);

        void Upgrade(UpgradeType type, int level)
        {
            game.Get<UpgradeService>().SetUpgradeLevel(type, level);
            // Leaves time for a presentation to finish and release the input before the next step.
            game.Run(seconds: 4);
        }
    }

    private static TestGame Start(int car, int booster)
    {
        var game = Fixtures.Flat.Start(save =>
        {
            Saves.Played(save, runs: 4, car);
            save.Upgrades.Data[UpgradeType.Booster] = booster;
        });
        game.Run(seconds: 0.5f);
        return game;
    }

    /// <summary>
    /// Null when the car carries no tank. The visualizer itself must exist, even if it is inactive.
    /// </summary>
    private static SceneObject? Tank(TestGame game) =>
        game.Car.Owner.FindBelow<BoostTankVisualizer>(includeInactive: true)!.CurrentTank;

    /// <summary>Of the particles on the body, all are flames or stars.</summary>
    private static bool Burns(SceneObject part) => part.FindAllBelow<ParticleSystem>().Any(system => system.Count > 0);
}
