/*
 * Builds the particle effects for a crash and an upgrade as inactive objects that play once
 * switched on. Solid turns each set of settings into a single, non-looping burst and has
 * Chunks.MadeOf give it a model. Upwards then gathers the systems under one object turned to throw
 * them towards the sky.
 */
using Ruvelle.Content.Cars;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Content.Effects;

/// <summary>What flies up from a car when it crashes and when it is improved. Each plays when it is switched on.</summary>
internal static class CarBursts
{
    /// <summary>
    /// Four layers make up the crash: a puff of smoke, stars, falling bolts and a lingering plume.
    /// The bolts include the car's own paint, hence the design. The plume has a burst count of 0
    /// and lives by its rate instead: 7 a second for 8 seconds, about 56 puffs.
    /// </summary>
    public static SceneObject Crash(CarDesign design) => Upwards(
        "Crash particles",
        new Vector3(0, 0.4f, 0.9f),
        Solid(Chunks.Smoke, count: 14, new()
        {
            shape = EmitterShape.Ball(0.7f),
            lifetime = (0.45f, 0.9f),
            startSpeed = (4, 8),
            startSize = (0.7f, 1.3f),
            drag = 4,
            gravity = -2,
            colors = [Color.White, Palette.CarCream, Palette.Tin],
            sizeOverLife = Chunks.Billow,
        }),
        Solid(Chunks.Star, count: 9, new()
        {
            shape = EmitterShape.Cone(75, 0.5f),
            lifetime = (0.7f, 1.1f),
            startSpeed = (7, 12),
            startSize = (0.45f, 0.75f),
            spin = (-400, 400),
            drag = 2.5f,
            gravity = 4,
            colors = [Palette.Coins, Palette.DuckYellow],
        }),
        Solid(Chunks.Bolt, count: 22, new()
        {
            shape = EmitterShape.Cone(55, 0.6f),
            lifetime = (1.2f, 1.8f),
            startSpeed = (5, 10),
            startSize = (0.16f, 0.3f),
            spin = (-700, 700),
            gravity = 11,
            colors = [Palette.Chrome, Palette.Ironwork, design.Paint],
        }),
        Solid(Chunks.Smoke, count: 0, new()
        {
            duration = 8,
            rate = 7,
            shape = EmitterShape.Cone(50, 0.4f),
            lifetime = (0.8f, 1.2f),
            startSpeed = 0.8f,
            startSize = (0.3f, 0.55f),
            gravity = -1,
            colors = [Palette.WreckSmoke, Palette.Disabled],
            sizeOverLife = Chunks.Billow,
        }));

    /// <summary>
    /// The stars set no sizeOverLife, so MadeOf gives them its default, which holds full size until
    /// 0.6 of their life and then shrinks them to nothing.
    /// </summary>
    public static SceneObject Upgrade() => Upwards(
        "Upgrade particles",
        Vector3.Zero,
        Solid(Chunks.Star, count: 26, new()
        {
            shape = EmitterShape.Ring((1.1f, 1.7f), flareDegrees: 14),
            lifetime = (0.7f, 1.2f),
            startSpeed = (2.5f, 6.5f),
            startSize = (0.14f, 0.32f),
            spin = (-300, 300),
            drag = 2.2f,
            colors = [Palette.Coins, Palette.Headlamp, Palette.Energy],
        }));

    /// <summary>
    /// The systems share this position and angle, so a layer cannot be aimed apart from the others
    /// here.
    /// </summary>
    private static SceneObject Upwards(string name, Vector3 position, params ParticleSystem[] systems) =>
        new(name) { Active = false, LocalPosition = position, LocalAngles = Chunks.Upwards, Components = systems };

    /// <summary>One burst of little models.</summary>
    private static ParticleSystem Solid(Mesh model, int count, ParticleSystem system)
    {
        (system.looping, system.bursts) = (false, [(0, count)]);
        // MadeOf replaces mesh, material and colorOverLife, so setting those in a layer has no
        // effect; colors and sizeOverLife are kept.
        return system.MadeOf(model);
    }
}
