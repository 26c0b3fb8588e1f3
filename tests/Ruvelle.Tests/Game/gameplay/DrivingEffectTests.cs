/*
 * Checks what driving throws up and shows: dirt of the right surface from each wheel, sparks, skid
 * marks with smoke, and a blur that grows with speed. The helpers reach the effects through the
 * per-wheel switchers and count live particles, so a surface stays listed until its last particle
 * is gone. HoldSpeed is called inside the wait conditions and sets the speed again at every poll.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Tests;

public sealed class DrivingEffectTests
{
    /// <summary>Metres of each surface.</summary>
    private const float Strip = 60;

    /// <summary>
    /// The first value of the enum is left out, so no strip of the track uses it.
    /// </summary>
    private static readonly SurfaceType[] Surfaces = [.. Enum.GetValues<SurfaceType>().Skip(1)];
    private static readonly TestTrack Track = Fixtures.Flat with { Level = 22 };

    [Fact]
    public void Each_wheel_throws_up_the_surface_that_it_is_on_and_nothing_in_the_sling_the_air_or_a_wreck()
    {
        // Strips of 60 m follow each other and start over after the last: z = 130 gives index 2.
        using var game = (Track with { Surface = z => Surfaces[(int)(z / Strip) % Surfaces.Length] }).Start();
        game.Run(seconds: 0.5f);
        Assert.Empty(Thrown(game));

        game.Launch();
        foreach (var (index, surface) in Surfaces.Index())
        {
            // Waiting until 48 m into a strip leaves time, 1.2 s at 40 m/s, for the dirt of the
            // strip before to vanish.
            game.RunUntil(() => HoldSpeed(game, 40).Z > (index + 0.8f) * Strip);
            // One entry per wheel: a missing wheel or a leftover of another surface would both
            // change the list.
            Assert.Equal([surface, surface, surface, surface], Thrown(game));
        }

        game.Car.carBody.Position += Vectors.Up * 6;
        game.Run(seconds: 0.6f);
        Assert.Empty(Thrown(game));

        game.RunUntil(() => Thrown(game).Any());
        game.Car.Crash();
        game.RunFrames(5);
        Assert.Empty(Thrown(game));
    }

    [Fact]
    public void A_hub_without_its_wheel_sparks_and_ploughs_up_more()
    {
        using var game = Track.Start();
        game.Launch();
        game.Find<CarBreakableController>().BreakWheelOff(game.Car.FrontWheels[1]);
        game.Run(seconds: 0.6f);

        var effects = Zones(game).Select(zone => zone.Get(SurfaceType.Grass)!.Get<DirtFxController>()).ToList();
        // Index 1 is the wheel broken off above, so the zones follow the order of the wheels,
        // front ones first.
        Assert.Equal([false, true, false, false], effects.Select(effect => effect.sparks!.Count > 0));
        Assert.InRange((float)Count(effects[1]) / Count(effects[0]), 3.5f, 7);
    }

    [Fact]
    public void The_first_car_strikes_sparks_with_every_wheel()
    {
        using var game = Fixtures.Flat.Start();
        game.Launch();
        game.Run(seconds: 0.5f);

        Assert.All(Zones(game), zone => Assert.NotEqual(0, zone.Get(SurfaceType.Grass)!.Get<DirtFxController>().sparks!.Count));
    }

    [Fact]
    public void Full_steering_leaves_a_smoking_mark_which_then_fades()
    {
        using var game = Track.Start();
        var skid = game.Find<SkidMarks>().Owner;
        var (mark, smoke) = (skid.Get<Trail>(), skid.Get<ParticleSystem>());
        game.Launch();
        // Steering of 0.3 is too gentle for a mark; full steering below is needed.
        game.Steer(0.3f, seconds: 0.6f);
        Assert.Equal((0, 0), (mark.PointCount, smoke.Count));

        game.Steer(1, seconds: 0.8f);
        Assert.True(mark.PointCount > 0 && smoke.Count > 0);

        game.RunUntil(() => !mark.emitting);
        game.Run(seconds: 1);
        // A second after the mark stops growing, its opacity is down to half, while the smoke has
        // gone altogether.
        Assert.Equal(0.5f, mark.Overrides.Get(MaterialProperty.Color).W, tolerance: 0.03f);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void The_blur_follows_the_speed_and_pulses_end_where_they_began()
    {
        using var game = Track.Start();
        var (blur, screen) = (game.Find<RadialBlurSpeedController>(), Assert.Single(Stage.Current.ScreenEffects));
        // The blur's limits are in km/h and the body's speed in m/s, hence the 3.6. Midway between
        // the limits, intensity and sharp radius must also be midway.
        var (full, halfway) = (blur.maxIntensity, (blur.minSpeed + blur.maxSpeed) / 2 / 3.6f);
        Assert.Null(screen.Pass);

        game.Launch();
        game.RunUntil(() => HoldSpeed(game, halfway).Z > 100);
        Assert.Equal(full / 2, screen.Pass!.Value.Intensity, tolerance: 0.01f);
        Assert.Equal((blur.sharpRadiusAtMinSpeed + blur.sharpRadiusAtMaxSpeed) / 2, screen.Pass.Value.SharpRadius, 0.01f);

        blur.ApplyBoostPulse(0.9f, duration: 1);
        game.Run(seconds: 0.5f);
        // The second pulse starts while the first still runs. At 1.4 s it must still hold 1,
        // though the first would have ended at 1 s, and afterwards the value from before both must
        // return, not the first pulse's 0.9.
        blur.ApplyBoostPulse(1, duration: 1);
        game.Run(seconds: 0.9f);
        Assert.Equal(1, blur.maxIntensity);
        game.Run(seconds: 1);
        Assert.Equal(full, blur.maxIntensity);
    }

    /// <summary>Gives where the car is.</summary>
    private static Vector3 HoldSpeed(TestGame game, float speed)
    {
        // Sideways and vertical speed are kept, so the car can still fall and land.
        game.Car.carBody.Velocity = game.Car.carBody.Velocity with { Z = speed };
        return game.Car.carBody.Position;
    }

    private static IReadOnlyList<SurfaceObjectSwitcher> Zones(TestGame game) => game.Find<SurfaceFxSwitcher>().Switchers;

    /// <summary>For each wheel, the surfaces of which something is in the air.</summary>
    private static IEnumerable<SurfaceType> Thrown(TestGame game) => Zones(game)
        .SelectMany(zone => zone.pairs).Where(pair => Count(pair.value!.Get<DirtFxController>()) > 0).Select(pair => pair.key);

    private static int Count(DirtFxController effect) => effect.particles.Sum(entry => entry.particleSystem.Count);
}
