/*
 * Checks how many particles a ParticleSystem emits, how they move and when they die, by running a
 * TestWorld for a known time and comparing with figures worked out by hand. Settings are given
 * before the system is placed, and its count and particles are read after the run.
 */
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Tests;

public class ParticleSystemTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(144)]
    public void Rate_and_bursts_emit_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var world = new TestWorld();
        var system = world.Place(new ParticleSystem { rate = 7, duration = 0.9f, bursts = [(0, 10), (0.8f, 5)], lifetime = 9 });

        world.RunFrames(framesPerSecond * 5 / 2, 1f / framesPerSecond);

        // Both cases run 2.5 s, as 60 or 360 frames. The rate gives 7 * 2.5 = 17.5, so 17 whole
        // particles. Rounds start at 0, 0.9 and 1.8 s, giving three bursts of 10, and the later
        // burst falls at 0.8 and 1.7 s. A lifetime of 9 s keeps all 57 alive.
        Assert.Equal(17 + 3 * 10 + 2 * 5, system.Count);
    }

    [Fact]
    public void A_single_round_dies_out_and_plays_again_when_switched_off_and_on()
    {
        using var world = new TestWorld();
        var system = world.Place(new ParticleSystem { looping = false, duration = 0.1f, bursts = [(0, 500)], maxParticles = 90 });

        world.Run(0.5f);
        Assert.Equal((90, false), (system.Count, system.IsPlaying));
        world.Run(1);
        Assert.Equal(0, system.Count);

        system.Owner.Active = false;
        system.Owner.Active = true;
        // The higher limit proves that a fresh burst of 500 was played: 150 can't come from the
        // earlier round, which was capped at 90.
        system.maxParticles = 150;
        world.RunFrames(1);
        Assert.Equal(150, system.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_particle_emitted_by_hand_flies_forward_and_falls(bool followsOwner, float expectedX)
    {
        using var world = new TestWorld();
        var system = world.Place(new ParticleSystem
        {
            emissionEnabled = false,
            rate = 100,
            followsOwner = followsOwner,
            shape = EmitterShape.Cone(0),
            startSpeed = 4,
            gravity = 1,
            lifetime = 2,
        });

        system.Emit(1);
        system.Owner.Position = Vectors.Right * 10;
        world.Run(1);

        Assert.Equal(1, system.Count);
        // After 1 s the particle is 4 ahead at speed 4 and has fallen half of 9.8. The owner's
        // move of 10 counts just when particles follow it.
        Assert.True(Vector3.Distance(new Vector3(expectedX, -4.9f, 4), system.Appearance(system.Particles[0]).Position) < 0.15f);
    }

    [Fact]
    public void Particles_take_neither_memory_nor_the_games_chance()
    {
        // Equal values mean emission drew nothing from Rng, provided each new world starts Rng in
        // the same state.
        Assert.Equal(ChanceAfterRunning(rate: 0), ChanceAfterRunning(rate: 300));

        static float ChanceAfterRunning(float rate)
        {
            using var world = new TestWorld();
            world.Place(new ParticleSystem { rate = rate });
            world.Run(1);

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
                world.World.RunFrame(TestWorld.FrameSeconds);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            return Rng.Value;
        }
    }
}
