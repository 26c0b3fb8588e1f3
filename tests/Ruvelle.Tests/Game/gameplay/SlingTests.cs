/*
 * Checks the sling from the pull of the finger to the launch, and the presentation of upgraded
 * cars and slings. Aim holds a pull, Slide moves it and Release lets go, while Launch does the
 * whole gesture; tests step in between to cancel it or take away the energy. The upgrade tests set
 * levels through the service and advance the clock in steps, because the order and timing of the
 * input blocks, camera views and model swaps are what they verify.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class SlingTests
{
    /// <summary>
    /// A pull above 1 is capped and one of 0.09 gives no speed. The car leaves opposite to the
    /// pull: 0.8 back and -0.1 aside has length 0.806 and an angle of atan(0.1 / 0.8) = 7.1
    /// degrees. The strong sideways pull of 0.9 is held to 17 degrees, not the 66 of the raw
    /// gesture.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 1, 0)]
    [InlineData(0.5f, 0, 0.5f, 0)]
    [InlineData(0.09f, 0, 0, 0)]
    [InlineData(0.4f, 0.9f, 0.5f, -17)]
    [InlineData(0.8f, -0.1f, 0.806f, 7.1f)]
    public void The_pull_sets_the_speed_and_heading_of_the_launch(float pull, float side, float share, float heading)
    {
        using var game = (Flat with { Level = 5 }).Start();
        var velocity = Vector3.Zero;
        // The velocity is read inside the signal, at the launch itself, before driving can change
        // it.
        game.Get<ISubscriber<CarLaunchedSignal>>().Subscribe(_ => velocity = game.Car.carBody.Velocity);

        game.Launch(pull, side);

        var tables = game.Get<GameConfigService>().Database;
        // A share of 1 is the sling's force plus the extra force of the car, both at level 5.
        var force = tables.SlingLevelConfigTable.FindByLevel(5).Force + tables.CarLevelConfigTable.FindByLevel(5).ExtraForce;
        Assert.Equal(share, velocity.Length() / force, 0.002f);
        Assert.Equal(heading, Vectors.SignedAngle(Vectors.Forward, velocity, Vectors.Up), 0.1f);
    }

    [Fact]
    public void A_full_pull_draws_car_and_band_back_and_is_felt_notch_by_notch()
    {
        var vibrator = new Vibrator();
        using var game = Flat.Start(new HeadlessOptions { HostServices = host => host.RegisterInstance<IVibrator>(vibrator) });
        var power = game.Record<OnSlingshotPowerChanged>();

        game.Aim(pull: 1.2f);
        game.Run(seconds: 1);

        Assert.Equal(100, power[^1].Power);
        Assert.Equal(-3, game.Car.Owner.Position.Z, 0.01f);
        // The middle of the band must stay with the car's own attachment point while both are
        // drawn back.
        Assert.Equal(game.Car.slingshotPoints[1].Position.Z, game.Find<SlingshotRef>().Center!.Position.Z, 0.01f);
        Assert.Equal(5, vibrator.Pulses.Count(milliseconds => milliseconds == 10));
        Assert.InRange(vibrator.Pulses.Count(milliseconds => milliseconds == 20), 3, 6);
    }

    [Fact]
    public void A_popup_calls_the_pull_off()
    {
        using var game = Flat.Start();
        var launches = game.Record<CarLaunchedSignal>();
        game.Aim(pull: 1);

        game.Publish(new CancelCharacterInputSignal());
        // The finger is still down after the cancel, so moving and lifting it must no longer
        // launch.
        game.Slide(Vector2.Zero, Vector2.One);
        game.Release(Vector2.One);

        Assert.Empty(launches);
        Assert.Equal(0, game.Car.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void A_launch_that_cannot_be_paid_leaves_the_car_in_the_sling()
    {
        using var game = (Flat with { Level = 30 }).Start(save => save.ChapterData.FinishedAmount = 1);
        game.Aim(pull: 1);
        // The energy goes after the aim has begun, so only the payment at release can fail.
        game.Save.Inventory.Currencies.RemoveAll(held => held.Type == CurrencyType.Energy);

        game.Release(Vector2.Zero);
        game.Run(seconds: 1);

        Assert.Equal(0, game.Car.Owner.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(UpgradeType.Car, 6, CameraViewType.UpgradeCar, InfoAlertType.CarAcquired)]
    [InlineData(UpgradeType.Sling, 11, CameraViewType.UpgradeSlingshot, InfoAlertType.SlingAcquired)]
    public void Only_a_new_tier_is_presented(UpgradeType type, int firstOfTier, CameraViewType view, InfoAlertType alert)
    {
        using var game = Flat.Start();
        var (blocks, views) = (game.Record<BlockInputSignal>(), game.Record<SetCameraTypeSignal>());
        var alerts = game.Record<ShowCustomAlertSignal>();
        var oldModel = Model();

        game.Get<UpgradeService>().SetUpgradeLevel(type, firstOfTier - 1);
        game.Run(seconds: 1);
        Assert.Empty(blocks);

        game.Get<UpgradeService>().SetUpgradeLevel(type, firstOfTier);
        // Brackets the swap: the old model is still there at 0.9 seconds and replaced by 1.2.
        game.Run(seconds: 0.9f);
        Assert.Same(oldModel, Model());
        game.Run(seconds: 0.3f);
        Assert.NotSame(oldModel, Model());
        Assert.False(oldModel.Owner.Active);
        game.Run(seconds: 2.5f);

        Assert.Equal([true, false], blocks.Select(signal => signal.Block));
        Assert.Equal([view, CameraViewType.Upgrade], views.Select(signal => signal.Type));
        Assert.Equal(alert, Assert.Single(alerts).Type);
        Assert.Equal(0.5f, game.Car.Owner.Position.Y, 0.01f);

        // Looks the model up afresh on each call, so it can be compared with the one kept from
        // before.
        Component Model() => type == UpgradeType.Car ? game.Car : game.Find<SlingshotRef>();
    }

    [Theory]
    [InlineData(UpgradeType.Car)]
    [InlineData(UpgradeType.Sling)]
    public void Input_stays_blocked_to_the_end_of_a_presentation_that_cuts_another_short(UpgradeType type)
    {
        using var game = Flat.Start();
        var blocks = game.Record<BlockInputSignal>();

        game.Get<UpgradeService>().SetUpgradeLevel(type, 11);
        game.Run(seconds: 0.5f);
        // Cuts in half a second into the first presentation. That one must send its unblock before
        // the second blocks again, hence true, false, true, false, and the last signal must still
        // be a block three seconds later.
        game.Get<UpgradeService>().SetUpgradeLevel(type, 21);
        game.Run(seconds: 3);
        Assert.True(blocks[^1].Block);

        game.Run(seconds: 1);
        Assert.Equal([true, false, true, false], blocks.Select(signal => signal.Block));
        // An interrupted swap must not leave a second sling or car in the scene.
        Assert.Single(game.World.Scenes.FindAll<SlingshotRef>());
        Assert.Single(game.World.Scenes.FindAll<TorvikVehicleController>());
    }

    /// <summary>
    /// (0.5, 0.866) is 30 degrees off vertical and snaps to the diagonal, while (-0.17, -0.98) is
    /// 10 degrees off and snaps straight down. (0.14, 0.14) has length 0.198, just inside the dead
    /// zone, which shows that the negative setting of -0.2 acts by its size.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0.5f, 0.866f, 1, 1)]
    [InlineData(-0.17f, -0.98f, 0, -1)]
    [InlineData(-0.9f, 0.3f, -1, 0)]
    [InlineData(0.14f, 0.14f, 0, 0)]
    public void A_snapping_joystick_reads_eight_directions_outside_its_dead_zone(
        float x, float y, float horizontal, float vertical)
    {
        using var game = Flat.Start();
        var joystick = game.Get<FloatingJoystick>();
        (joystick.SnapX, joystick.SnapY, joystick.DeadZone) = (true, true, -0.2f);

        // A pull counts downwards, so y is negated to give the joystick the intended direction.
        game.Aim(pull: -y, side: x);

        Assert.Equal(new Vector2(horizontal, vertical), joystick.Direction);
    }

    private sealed class Vibrator : IVibrator
    {
        public List<long> Pulses { get; } = [];

        public void Vibrate(long milliseconds) => Pulses.Add(milliseconds);
    }
}
