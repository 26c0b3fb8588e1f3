/*
 * Builds the flames and star trail that a boost shows behind the car. Exhaust and Nitro both go
 * through Flame and differ in mesh and colours, while StarWake is a particle system alone. The
 * results come back inactive, and CarEffects switches and scales them with animation clips. The
 * material and the tongue meshes are made once and shared by all flames, so changing one in place
 * would alter every flame that uses it.
 */
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Effects;

/// <summary>What a boost blows out behind the car. Each is built switched off, and blows along its z.</summary>
internal static class Jets
{
    private static readonly Material Fire = Material.Unlit();
    private static readonly Mesh ExhaustTongue = Tongue(Palette.Flame, Palette.FlameEdge);
    private static readonly Mesh NitroTongue = Tongue(Palette.NitroFlame, Palette.NitroEdge);

    public static SceneObject Exhaust() => Flame(ExhaustTongue, Palette.Flame, Palette.FlameEdge);

    public static SceneObject Nitro() => Flame(NitroTongue, Palette.NitroFlame, Palette.NitroEdge);

    /// <param name="tail">The z of the car's rear end.</param>
    public static SceneObject StarWake(float tail) => new("Star wake")
    {
        Active = false,
        LocalPosition = new Vector3(0, 0.1f, tail),
        LocalAngles = new Vector3(-12, 180, 0),
        Components =
        [
            new ParticleSystem
            {
                // Particles move with the car and so stay in view at speed. At 55 a second and at
                // most 0.45 seconds of life, about 25 are alive at once, under the cap of 32.
                followsOwner = true,
                rate = 55,
                maxParticles = 32,
                shape = EmitterShape.Ring((0.4f, 0.7f), flareDegrees: 28),
                lifetime = (0.25f, 0.45f),
                startSpeed = (3, 6),
                startSize = (0.14f, 0.28f),
                spin = (-500, 500),
                colors = [Palette.Coins, Palette.FlameCore, Palette.Energy],
            }.MadeOf(Chunks.Star),
        ],
    };

    /// <summary>
    /// The flicker acts on the inner tongue and not on the returned object, whose scale is left
    /// free for the boost clips in CarEffects.
    /// </summary>
    private static SceneObject Flame(Mesh model, Color middle, Color edge)
    {
        var tongue = new SceneObject("Tongue");
        tongue.Add(new MeshRenderer(model) { material = Fire, shadowMode = ShadowMode.Off });
        // Both tracks end at 0.24 seconds where they began, at stretch 1 and after a full turn, so
        // the loop has no visible jump. The linear turn keeps the spin even across the seam.
        var flicker = Motions.Idling(new Clip(
            Track.Stretch(
                tongue, Vectors.Forward, (0, 1), (0.04f, 1.25f), (0.09f, 0.85f), (0.13f, 1.15f), (0.19f, 0.9f), (0.24f, 1)),
            Track.Turn(tongue, Vectors.Forward, (0, 0), (0.24f, 360)).Linear())
        { Loops = true });
        // The mesh and material are set directly because MadeOf would replace the fire material
        // and this gradient with plain ones.
        var embers = new ParticleSystem
        {
            mesh = Chunks.Lump,
            material = Fire,
            followsOwner = true,
            rate = 90,
            maxParticles = 32,
            shape = EmitterShape.Cone(15, radius: 0.1f),
            lifetime = (0.16f, 0.3f),
            startSpeed = (6, 10),
            startSize = (0.18f, 0.36f),
            spin = (-600, 600),
            sizeOverLife = Chunks.Billow,
            colorOverLife = new Gradient((0.1f, Palette.FlameCore), (0.4f, middle), (0.8f, edge)),
        };
        return new SceneObject("Flame") { Active = false, Components = [flicker, embers], Children = [tongue] };
    }

    /// <summary>
    /// Colour is chosen by height while the tongue still stands along y, so the painting must come
    /// before the turn that lays it along z. A point at 0.9 gives 0.9 / 1.45, about 0.62, between
    /// the middle and edge colours.
    /// </summary>
    private static Mesh Tongue(Color middle, Color edge)
    {
        // Serves as both the tip's height and the divisor for the gradient, which keeps the
        // colours spread over the whole tongue if it changes.
        const float Length = 1.45f;

        var heat = new Gradient((0.1f, Palette.FlameCore), (0.45f, middle), (0.9f, edge));
        return Lathe(7, (0.1f, 0), (0.21f, 0.16f), (0.25f, 0.42f), (0.16f, 0.9f), (0, Length)).Jitter(0.025f)
            .Paint(point => heat.Evaluate(point.Y / Length)).Turn(pitch: 90).Build("Flame");
    }
}
