using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Effects;

/// <summary>
/// The little white models, a metre across, that solid particles are made of. They suit the toy look, and cost far less to
/// draw than see-through ones.
/// </summary>
internal static class Chunks
{
    public static readonly Mesh Puff = Sphere(0.5f, sides: 8).Paint(Color.White, glow: 0.65f).Build();
    public static readonly Mesh Lump = Ball(0.5f, detail: 0).Paint(Color.White, glow: 0.3f).Build();
    public static readonly Mesh Blade = Lathe(3, (0, -0.5f), (0.2f, -0.1f), (0, 0.5f)).Paint(Color.White, glow: 0.3f).Build();
    public static readonly Mesh Star = Extrude(Outlines.Star(5, 0.5f, 0.25f), 0.14f).Paint(Color.White, glow: 0.9f).Build();

    /// <summary>Swells quickly and shrinks slowly, like smoke.</summary>
    public static readonly Curve Billow = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 0));

    private static readonly Curve Vanish = Curve.Linear((0.6f, 1), (1, 0));

    /// <summary>Makes the particles copies of a model, which shrink away because they cannot fade.</summary>
    public static ParticleSystem MadeOf(this ParticleSystem system, Mesh model)
    {
        (system.mesh, system.material, system.colorOverLife) = (model, Material.Plain, Gradient.White);
        system.sizeOverLife ??= Vanish;
        return system;
    }
}
