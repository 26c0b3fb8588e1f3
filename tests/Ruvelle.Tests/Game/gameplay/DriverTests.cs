/*
 * Follows the driver from his animated seat to his fall as a ragdoll and back. Some tests watch
 * the animator's parameters and whether a clip plays; the crash tests switch to the rigid bodies
 * of his bones and to the sounds that are audible. While he is thrown, a local function serves as
 * both the stop condition and the per-poll check, gathering his highest point and his grunts as it
 * goes.
 */
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using static Ruvelle.Game.Gameplay.CarDriverAnimator;
using static Ruvelle.Tests.Fixtures;

namespace Ruvelle.Tests;

public sealed class DriverTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void Every_parameter_moves_him(int level)
    {
        using var game = (Flat with { Level = level }).Start();
        var driver = game.Find<CarDriverAnimator>();
        var chest = driver.hips.Children[0];
        // The component that sets the animator's parameters is switched off, or it would overwrite
        // the values that the test sets by hand.
        driver.Enabled = false;

        foreach (var parameter in (string[])[BumpTrigger, TurnLeftTrigger, TurnRightTrigger, SteeringParameter, SpeedParameter])
        {
            // A second of rest lets the pose from the parameter before settle, so the angle
            // measures this one.
            game.Run(seconds: 1);
            var upright = chest.Up;
            // Each name is set both as a trigger and as a number, so one loop serves both kinds.
            driver.animator.SetTrigger(parameter);
            driver.animator.SetFloat(parameter, 1);
            game.Run(seconds: 0.1f);
            Assert.True(Vectors.Angle(upright, chest.Up) > 4, parameter);
        }
    }

    [Fact]
    public void He_leans_once_into_a_bend_and_is_shaken_by_a_hard_landing()
    {
        using var game = (Flat with { Level = 20 }).Start();
        var animator = game.Find<CarDriverAnimator>().animator;
        game.Launch();
        game.Run(seconds: 0.2f);
        Assert.False(animator.IsPlaying);
        Assert.Equal(1, animator.GetFloat(SpeedParameter));

        game.Steer(-1, seconds: 0.3f);
        Assert.True(animator.IsPlaying);
        // The steering is still held, yet the clip has ended after 1 s in all: the lean plays once
        // per bend and does not repeat.
        game.Steer(-1, seconds: 0.7f);
        Assert.False(animator.IsPlaying);
        Assert.InRange(animator.GetFloat(SteeringParameter), 0, 0.2f);

        game.Car.carBody.Position += Vectors.Up * 12;
        game.RunUntil(() => animator.IsPlaying, limitSeconds: 3);
        // The clip must start on touching down, not while he is still falling.
        Assert.True(game.Car.grounded());
    }

    [Theory]
    [InlineData(1, 0.4f, false)]
    [InlineData(25, 2, false)]
    [InlineData(45, 1.3f, false)]
    [InlineData(60, 2.1f, false)]
    [InlineData(30, 0, true)]
    [InlineData(60, 0, true)]
    public void Thrown_out_he_stays_in_one_piece_above_the_ground_and_grunts_until_he_lies_still(
        int level, float seconds, bool wall)
    {
        var track = Flat with { Level = level, Height = TestTrack.Rolling, Things = () => wall ? [Wall(z: 60)] : [] };
        using var game = track.Start();
        var driver = game.Find<CarDriverAnimator>();
        // Each bone's place relative to its parent is noted before the launch, as the measure for
        // joints that come apart later.
        var bones = driver.Owner.FindAllBelow<RigidBody>().ToDictionary(bone => bone, bone => bone.Owner.LocalPosition);
        game.Launch();
        game.Run(seconds);
        // Rows with a wall wait for a real collision and ignore the seconds; the others crash on
        // command after that time.
        if (wall)
            game.RunUntil(() => game.Car.IsCrashed);
        else
            game.Car.Crash();
        var (seat, highest, grunted) = (driver.hips.Position, float.MinValue, false);

        game.RunUntil(LiesStill, limitSeconds: 8);

        Assert.True(grunted);
        // Without a wall he must fly more than 1 above his seat and land more than 5 ahead of it.
        // Against a wall neither is asked.
        Assert.True(wall || highest > seat.Y + 1 && driver.hips.Position.Z > seat.Z + 5);
        Assert.InRange(driver.hips.Get<RigidBody>().Velocity.Length(), 0, 1);

        // The last grunt goes by the hips, and the head or an arm may still be toppling.
        game.RunUntil(() => bones.Keys.All(bone => bone.Velocity.Length() < 0.5f), limitSeconds: 2);

        bool LiesStill()
        {
            // The first bone found is left out; each other one may stray at most 0.25 from its
            // noted place, at every poll.
            foreach (var (bone, joint) in bones.Skip(1))
            {
                Assert.InRange(Vector3.Distance(bone.Owner.LocalPosition, joint), 0, 0.25f);
                Assert.InRange(bone.Position.Y - TestTrack.Rolling(bone.Position.Z), -0.1f, 30);
            }

            highest = MathF.Max(highest, driver.hips.Position.Y);
            // The closing clip has another prefix and does not count here, so at least one
            // ordinary grunt must be heard before it.
            grunted |= game.World.Audio.AudibleClips().Any(clip => clip.StartsWith("driver_grunt", StringComparison.Ordinal));
            return game.World.Audio.AudibleClips().Contains("driver_last_grunt");
        }
    }

    [Fact]
    public void The_reset_puts_him_back_in_his_seat()
    {
        using var game = Flat.Start();
        var driver = game.Find<CarDriverAnimator>();
        var seat = driver.hips.LocalPosition;
        game.Launch();
        game.Car.Crash();
        game.Run(seconds: 1);

        game.Publish(new GameResetSignal());

        // No frame is run after the signal, so the reset has to be finished while it is being
        // published.
        Assert.Equal(seat, driver.hips.LocalPosition);
        Assert.True(driver.animator.Enabled && driver.hips.Get<RigidBody>().IsKinematic);
    }
}
