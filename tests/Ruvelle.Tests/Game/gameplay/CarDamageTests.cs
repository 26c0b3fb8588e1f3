/*
 * Checks how the car loses panels and wheels and how a reset restores or clears them. Damage comes
 * from a published jolt, from a direct call on the breakable controller or from a crash, and the
 * tests then run the game and look at the parts. Lost parts leave the car's tree, so they can't be
 * found below the car afterwards. The tests therefore collect panels and wreck parts first, and
 * LooseWheels searches all scenes for wheels without a parent.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class CarDamageTests
{
    /// <summary>A car with every kind of panel.</summary>
    private static readonly TestTrack Track = Flat with { Level = 30 };

    [Fact]
    public void Each_jolt_loosens_one_panel_and_may_knock_off_those_that_were_loose()
    {
        using var game = Track.Start();
        var panels = PanelsOf(game);
        // With no chance of popping off, a jolt can only loosen, so the count below rises by
        // exactly one each time.
        game.Find<CarBreakableController>().popOffChance = 0;

        for (var jolts = 1; jolts <= panels.Length; jolts++)
        {
            game.Publish(new BreakCarPartSignal(BreakAll: false));
            Assert.Equal(jolts, panels.Count(panel => panel.IsActive || panel.IsPopped));
        }

        game.Publish(new BreakCarPartSignal(BreakAll: false));
        // Once all panels are loose, a further jolt takes the hood even at a chance of 0.
        Assert.IsType<BreakablePartHood>(Assert.Single(panels, panel => panel.IsPopped));

        // At a chance of 1 a single jolt takes all the remaining loose panels, although BreakAll
        // is false.
        game.Find<CarBreakableController>().popOffChance = 1;
        game.Publish(new BreakCarPartSignal(BreakAll: false));
        Assert.All(panels, panel => Assert.True(panel.IsPopped));
    }

    /// <summary>The free end is given from the hinge, and so is the way that it must go.</summary>
    [Theory]
    [InlineData("Hood", 0, 1, 0, 1)]
    [InlineData("Trunk", 0, -1, 0, 1)]
    [InlineData("Front bumper", 0, 1, 0, 1)]
    [InlineData("Rear bumper", 0, -1, 0, 1)]
    [InlineData("Left door", 0, -1, -1, 0)]
    [InlineData("Right door", 0, -1, 1, 0)]
    [InlineData("Left wing", -1, 0, 0, -1)]
    [InlineData("Right wing", 1, 0, 0, -1)]
    public void A_loose_panel_swings_away_from_the_body(string name, float endX, float endZ, float wayX, float wayY)
    {
        using var game = Track.Start();
        var panel = PanelsOf(game).Single(panel => panel.Owner.Name == name);
        game.Launch();

        panel.Activate();
        game.Run(seconds: 1.5f);

        var freeEnd = panel.Owner.LocalRotation.Rotate(new Vector3(endX, 0, endZ));
        // The closed end and the way out are at right angles, so the product is the sine of the
        // swing: 0 when shut and 0.5 at 30 degrees. The range accepts about 6 to 78 degrees, and a
        // swing into the body comes out negative.
        Assert.InRange(Vector3.Dot(freeEnd, new Vector3(wayX, wayY, 0)), 0.1f, 0.98f);
    }

    [Fact]
    public void The_wind_takes_a_loose_hood_after_three_seconds()
    {
        using var game = Track.Start();
        var hood = game.Find<BreakablePartHood>();
        var height = hood.Owner.Position.Y;

        hood.Activate();
        game.Run(seconds: 2.9f);
        Assert.False(hood.IsPopped);

        game.Run(seconds: 0.3f);
        // 3.2 seconds after loosening, the sound must still be audible and the hood must have made
        // more than half of its rise.
        Assert.Contains("hood_lost", game.World.Audio.AudibleClips());
        Assert.True(hood.Owner.Position.Y > height + hood.popUpDistance / 2);

        game.Run(seconds: 3);
        // It comes to rest at its old height plus the rise and minus the fall.
        Assert.Equal(height + hood.popUpDistance - hood.fallDistance, hood.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void A_lost_wheel_rolls_away_once_and_the_car_leans_drags_and_pulls_to_its_side()
    {
        using var game = Track.Start();
        game.Launch();
        game.Run(seconds: 0.3f);
        var (car, damage) = (game.Car, game.Find<CarBreakableController>());
        var (wheel, frame) = (car.FrontWheels[0], car.BodyMesh.Parent!);

        damage.BreakWheelOff(wheel);
        // The second call must do nothing. Otherwise two wheels would roll and the multiplier
        // would be 1.5.
        damage.BreakWheelOff(wheel);
        var lostAt = wheel.Position;
        game.Run(seconds: 1);

        Assert.True(damage.IsWheelBroken(wheel));
        Assert.All(wheel.FindAllBelow<MeshRenderer>(), shown => Assert.False(shown.Enabled));
        // Each lost wheel adds a quarter to the friction: 1.25 for one, and 2 for all four after a
        // crash.
        Assert.Equal((1.25f, -0.25f), (car.WheelDamageFrictionMultiplier, car.WheelDamageSteeringBias));
        Assert.Equal(damage.xTiltPerWheelLost, frame.LocalAngles.X, 0.01f);
        Assert.Equal(damage.zTiltPerWheelLost, frame.LocalAngles.Z, 0.01f);
        // A single lost wheel tilts the frame without lowering it.
        Assert.Equal(0, frame.LocalPosition.Y);

        var rolling = Assert.Single(LooseWheels(game));
        Assert.True(rolling.Position.Z > lostAt.Z + 20 && rolling.Position.Y > 0);
    }

    [Fact]
    public void A_crash_strips_the_car_and_the_reset_puts_it_together_again()
    {
        using var game = Track.Start();
        game.Launch();
        // The panels have to be found before the crash takes them off the car.
        var (car, panels) = (game.Car, PanelsOf(game));
        var (frame, damage) = (car.BodyMesh.Parent!, game.Find<CarBreakableController>());
        var homes = panels.Select(panel => panel.Owner.LocalPosition).ToList();

        car.Crash();
        game.Run(seconds: 0.5f);
        Assert.All(panels, panel => Assert.Null(panel.Owner.Parent));
        Assert.Equal(4, LooseWheels(game).Count());
        Assert.Equal(2, car.WheelDamageFrictionMultiplier);
        // With all four wheels gone, the frame sinks by four times the drop per wheel.
        Assert.Equal(-4 * damage.yDropPerWheelLost, frame.LocalPosition.Y, 0.001f);
        Assert.All(car.commonParts!.crashParticles!.FindAllBelow<ParticleSystem>(), burst => Assert.True(burst.Count > 0));

        // No frame runs after the signal, so everything must be back in place by the time Publish
        // returns.
        game.Publish(new GameResetSignal());
        Assert.Equal(homes, panels.Select(panel => panel.Owner.LocalPosition));
        Assert.DoesNotContain(car.FrontWheels, damage.IsWheelBroken);
        Assert.Equal((1, 0, 0), (car.WheelDamageFrictionMultiplier, car.WheelDamageSteeringBias, frame.LocalPosition.Y));
    }

    /// <summary>
    /// The moments run from the crash itself, before any further frame, to four seconds later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    [InlineData(4)]
    public void A_reset_at_any_moment_of_a_crash_leaves_nothing_behind(float seconds)
    {
        using var game = Track.Start();
        game.Launch();
        game.Run(seconds: 0.5f);
        // ToList fixes the parts now. Read after the crash, the tree would lack those that came
        // off.
        var wreck = game.Car.Owner.Tree().ToList();

        game.Car.Crash();
        game.Run(seconds);
        game.ResetRun();

        // The name is the failure message, so a part left behind can be identified.
        Assert.All(wreck, part => Assert.True(part.IsDestroyed, part.Name));
        Assert.Empty(LooseWheels(game));
    }

    [Fact]
    public void The_car_that_an_upgrade_replaced_sheds_nothing_when_its_successor_crashes()
    {
        using var game = Track.Start();
        var (retired, panels) = (game.Car, PanelsOf(game));
        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 31);
        // The new car does not replace the old one at once, and a crash before that would hit the
        // wrong car.
        game.RunUntil(() => game.Car != retired);

        game.Car.Crash();

        // Four wheels and not eight: only the car in play has shed its own.
        Assert.Equal(4, LooseWheels(game).Count());
        Assert.DoesNotContain(panels, panel => panel.IsPopped);
    }

    /// <summary>
    /// Finds only panels still below the car, so call it before any come off.
    /// </summary>
    private static BreakablePart[] PanelsOf(TestGame game) => [.. game.Car.Owner.FindAllBelow<BreakablePart>()];

    /// <summary>
    /// A wheel counts as loose when its object has no parent. The search covers all scenes because
    /// such a wheel is no longer below the car.
    /// </summary>
    private static IEnumerable<SceneObject> LooseWheels(TestGame game) =>
        game.World.Scenes.FindAll<WheelPhysicsBody>().Select(wheel => wheel.Owner).Where(wheel => wheel.Parent is null);
}
