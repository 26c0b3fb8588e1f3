/*
 * Drives a car through a headless run and reads back how its meshes and effects look: wheel and
 * body angles, body height, speed lines and the highlight over a part. Two tests use a whole game
 * on the flat track, the streak test places bare components in a small world, and the highlight
 * test never launches. Each test lets game time pass between cause and check, because most of
 * these looks ease in and out over several frames.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class CarLooksTests
{
    [Fact]
    public void The_wheels_steer_the_body_leans_and_a_hard_landing_presses_it_down()
    {
        using var game = (Flat with { Level = 20 }).Start();
        game.Launch();
        var car = game.Car;

        game.Steer(1, seconds: 0.6f);
        Assert.InRange(car.FrontWheels[0].LocalAngles.Y, 5, 30.1f);
        Assert.InRange(car.BodyMesh.LocalAngles.Z, 2, 15);

        // Lifting the body by 12 forces a hard landing. Waiting for a zero ground factor first
        // matters, or the next wait could be met before the car has left the ground.
        car.carBody.Position += Vectors.Up * 12;
        game.RunUntil(() => car.groundFactor == 0);
        game.RunUntil(() => car.BodyMesh.LocalPosition.Y < -car.bodyBounceLimit / 2 && car.groundFactor > 0, limitSeconds: 3);

        // After the run ends, two more seconds let the spring and the lean settle, so both must
        // come back to rest.
        game.RunUntilRunEnds();
        game.Run(seconds: 2);
        Assert.Equal(0, car.BodyMesh.LocalPosition.Y, 0.01f);
        Assert.Equal(0, Vectors.Angle(car.BodyMesh.Up, car.Owner.Up), 0.1f);
    }

    [Fact]
    public void The_nose_dips_while_the_car_slows()
    {
        using var game = (Flat with { Level = 20 }).Start();

        // Far more than the shake of the ground, and at the least braking.
        (game.Car.bodyPitchAngle, game.Car.bodyPitchMaxAccel) = (40, 0.1f);
        game.Launch();
        game.Run(seconds: 1);

        Assert.InRange(game.Car.BodyMesh.LocalAngles.X, 30, 50);
    }

    /// <summary>
    /// The last two rows straddle the jump limit: at the same speed, 0.4 s off the ground gives no
    /// trail and 0.5 s gives one of 1 s.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 45, 0)]
    [InlineData(17, 0.4f, 0, 0)]
    [InlineData(17, 0.5f, 0, 1)]
    public void Streaks_grow_with_speed_and_trails_need_a_long_jump(float speed, float offGround, float rate, float trailSeconds)
    {
        using var world = new TestWorld();
        var (streaks, trail) = (world.Place(new ParticleSystem()), world.Place(new Trail { lifetime = 2 }));
        var settings = new ParticleSettings { particleSystem = streaks };
        var lines = world.Place(new SpeedLineHandler { particleSettings = [settings], speedLineTrails = [trail] });

        lines.SetSpeed(speed, offGround);

        // A stopped system may still hold an old rate, so it counts as 0; the trail's lifetime is
        // treated alike.
        Assert.Equal(rate, streaks.IsRunning ? streaks.rate : 0);
        Assert.Equal(trailSeconds, trail.emitting ? trail.lifetime : 0);
    }

    [Fact]
    public void A_highlight_lays_a_glowing_copy_over_the_part_and_takes_it_away_again()
    {
        using var game = Flat.Start();
        var part = game.Car.Owner.AddChild(new SceneObject("Part") { Components = [new MeshRenderer()] });
        var glow = Material.Highlight(Color.White);
        var highlighter = new UpgradedPartHighlighter { Enabled = false, target = part, highlightMaterial = glow };
        game.Car.Owner.Add(highlighter).Highlight();

        game.Run(seconds: 0.5f);
        var copy = Assert.Single(game.Car.Owner.FindAllBelow<MeshRenderer>(), renderer => renderer.material == glow);
        // Half a second in, the glow stands at about 0.5, so it is caught while still rising or
        // falling.
        Assert.Equal(0.5f, copy.Property(MaterialProperty.Intensity).X, 0.05f);

        game.Run(seconds: 7);
        Assert.True(copy.IsDestroyed);
        Assert.True(part.IsActiveInWorld);
    }
}
