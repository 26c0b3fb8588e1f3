/*
 * Checks that crash and breakage signals reach the vibration motor through HapticsService, and
 * that the player's setting and a failing motor are respected. A fake motor, registered with the
 * host before the services start, records each accepted duration.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tests;

public sealed class HapticsTests
{
    [Fact]
    public void Knocks_are_felt_unless_vibration_is_off_and_a_broken_motor_is_only_a_warning()
    {
        var motor = new Motor();
        using var world = new TestWorld(host => host.RegisterInstance<IVibrator>(motor));
        var app = TestServices.Start(world, builder => builder.Register<HapticsService>().WithInterfaces());
        app.Load(new PlayerData());

        app.Publish(new BreakCarPartSignal(true));
        app.Publish(new CarCrashedSignal());
        // The failing call has to come before haptics are toggled off, or it would never reach the
        // motor and no warning would be logged.
        app.Get<HapticsService>().VibrateMs(-1);
        app.Get<SettingsService>().ToggleHaptics();
        app.Get<HapticsService>().VibrateMs(50);

        Assert.Equal([20, 200], motor.Felt);
        Assert.Equal("HapticsService: vibration failed — jammed", Assert.Single(world.Logged).Message);
    }

    private sealed class Motor : IVibrator
    {
        public List<long> Felt { get; } = [];

        /// <summary>
        /// The throw happens while the argument is evaluated, so a rejected duration is never added
        /// to Felt.
        /// </summary>
        public void Vibrate(long milliseconds) => Felt.Add(milliseconds > 0 ? milliseconds : throw new IOException("jammed"));
    }
}
