/*
 * Builds the particle systems that props throw on impact and the emitters that release them. Each
 * factory picks a mesh, colours and ranges and passes them to Solid, either directly or through
 * Cloud, which adds the settings of a soft puff. The finished systems go to AddBurst or Burst,
 * which gather them on one upturned emitter and hand that to an ImpactBurst. Until that component
 * sets them off they stay still, because Solid turns off playing on enable.
 */
using Ruvelle.Content.Effects;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Content.Props;

/// <summary>What flies when the car meets something. None plays by itself, and each holds one burst.</summary>
internal static class PropParticles
{
    /// <summary>
    /// Size over a particle's life: full for the first 70 percent, then shrinking evenly to
    /// nothing, so that no piece vanishes at full size.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Linear((0, 1), (0.7f, 1), (1, 0));
    /// <summary>
    /// Swells from 0.4 to full size in the first fifth of the life, then sinks to nothing.
    /// </summary>
    private static readonly Curve Billow = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0));

    /// <summary>Makes the trigger on <paramref name="prop"/> throw these upwards when the car enters it.</summary>
    public static SceneObject AddBurst(this SceneObject prop, float carry, params ParticleSystem[] systems)
    {
        // The emitter is a child, so its upward turn does not tilt the prop, while the ImpactBurst
        // goes on the prop itself, beside the trigger.
        var emitter = prop.AddChild(Emitter(systems));
        prop.Add(new ImpactBurst { emitter = emitter, carry = carry });
        return prop;
    }

    /// <summary>A burst that nothing sets off but its owner, through <see cref="ImpactBurst.Burst"/>.</summary>
    public static ImpactBurst Burst(float carry, params ParticleSystem[] systems)
    {
        // Here the ImpactBurst sits on the emitter itself, which has no parent yet: the caller has
        // to place it in the scene.
        var emitter = Emitter(systems);
        return emitter.Add(new ImpactBurst { emitter = emitter, carry = carry });
    }

    public static ParticleSystem Chips(params Color[] colors) =>
        Solid(Chunks.Chip, 36, colors, size: (0.14f, 0.34f), speed: (5, 13), lifetime: (0.7f, 1.2f), gravity: 1.4f, drag: 0.9f);

    public static ParticleSystem Leaves(params Color[] colors) =>
        Solid(Chunks.FoldedLeaf, 36, colors, size: (0.2f, 0.34f), speed: (4, 10), lifetime: (0.8f, 1.3f), gravity: 0.8f, drag: 1.4f);

    public static ParticleSystem Dust() => Cloud(size: (0.5f, 1), Palette.PropDust, Color.White);

    public static ParticleSystem Fireball() =>
        Cloud(size: (1, 2), Palette.Offer, Palette.Caution, Palette.Danger, Palette.Ironwork);

    public static ParticleSystem Droplets() => Solid(
        Chunks.Drop, 110, [Palette.SplashFoam, Palette.WindowPane, Color.White],
        size: (0.07f, 0.24f), speed: (6, 14), lifetime: (0.6f, 1.1f), gravity: 1.8f, drag: 0.8f,
        EmitterShape.Ring((0.8f, 1.6f), 35));

    public static ParticleSystem Foam() => Cloud(size: (0.4f, 0.9f), Palette.SplashFoam, Color.White);

    /// <summary>
    /// Leaves at up to 42, but the strongest drag here and a weak gravity soon slow it to a flutter
    /// that lasts 3 to 5 seconds.
    /// </summary>
    public static ParticleSystem Confetti(int count) => Solid(
        Chunks.Paper, count, [.. Palette.Confetti, Color.White],
        size: (0.14f, 0.3f), speed: (10, 42), lifetime: (3, 5), gravity: 0.45f, drag: 1.7f, EmitterShape.Cone(80, radius: 2));

    public static ParticleSystem Sparks(params Color[] colors) => Solid(
        Chunks.Spark, 40, colors,
        size: (0.2f, 0.45f), speed: (5, 13), lifetime: (0.35f, 0.7f), gravity: 1, drag: 0.4f,
        EmitterShape.Ring((0.8f, 1.3f), 45));

    private static ParticleSystem Cloud(Spread size, params Color[] colors)
    {
        // The gravity is negative, so puffs drift up where chips and leaves fall.
        var cloud = Solid(
            Chunks.Dust, 16, colors, size, speed: (4, 8), lifetime: (0.35f, 0.6f), gravity: -0.2f, drag: 1.2f,
            EmitterShape.Ring((1, 1.8f), 65));
        // Has to come after Solid, which gives every system Dwindle.
        cloud.sizeOverLife = Billow;
        return cloud;
    }

    /// <summary>
    /// The count is the cap on live particles. Without a shape of its own, a system sprays from a
    /// wide cone.
    /// </summary>
    private static ParticleSystem Solid(
        Mesh mesh, int count, Color[] colors, Spread size, Spread speed, Spread lifetime, float gravity, float drag,
        EmitterShape? shape = null) => new ParticleSystem
        {
            playOnEnable = false,
            maxParticles = count,
            shape = shape ?? EmitterShape.Cone(65, radius: 1.2f),
            colors = colors,
            startSize = size,
            startSpeed = speed,
            lifetime = lifetime,
            gravity = gravity,
            drag = drag,
            spin = (-540, 540),
            sizeOverLife = Dwindle,
        }.MadeOf(mesh);

    /// <summary>Holds the systems, aimed upwards.</summary>
    private static SceneObject Emitter(ParticleSystem[] systems) =>
        new("Burst") { LocalAngles = Chunks.Upwards, Components = systems };
}
