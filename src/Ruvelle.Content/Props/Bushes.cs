/*
 * Makes roadside shrubs that react to the car through a trigger and particles, without the
 * ObstacleController that breakable props carry, so they need no id. Green and Dry each pair a
 * mesh, built once and shared by every copy, with a function that makes leaf particles. Build
 * calls that function twice, because the two particle systems of a bush are set up differently.
 */
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>Shrubs that cost the car nothing, and shed their leaves as it goes through.</summary>
public static class Bushes
{
    private static readonly Mesh GreenModel = BerryBush();
    private static readonly Mesh DryModel = Broom();

    public static SceneObject Green() =>
        Build("Bush", GreenModel, () => PropParticles.Leaves(Palette.LeafShade, Palette.LeafLight, Palette.Grass));

    public static SceneObject Dry() => Build("Dry bush", DryModel, () => PropParticles.Chips(Palette.DryGrass, Palette.Timber));

    private static SceneObject Build(string name, Mesh model, Func<ParticleSystem> leaves)
    {
        // This system belongs to this bush alone, so its settings can be changed here. The whole
        // stock of particles goes off at time zero, and high drag with weak gravity keeps them
        // hanging.
        var shed = leaves();
        (shed.looping, shed.bursts, shed.gravity, shed.drag) = (false, [(0, shed.maxParticles)], 0.4f, 2.5f);

        var crown = new SceneObject("Leaves") { LocalPosition = Vectors.Up, LocalAngles = new Vector3(-60, 0, 0) };
        crown.Add(shed);

        // Most leaves hang in the air over the bush; the car drags a few along.
        return new SceneObject(name)
        {
            Components =
            [
                new MeshRenderer(model),
                Triggers.OnGround(width: 2.6f, height: 1.4f, length: 1.8f),
                new PlayParticlesOnContact { particleSystems = [shed], includedLayers = Triggers.Car },
            ],
            Children = [crown],
        }.AddBurst(carry: 1, leaves());
    }

    /// <summary>A fan of dry stalks: anything rounder would be taken for a rock in the canyon, and steered round.</summary>
    private static Mesh Broom()
    {
        // The faces that look straight down are dropped, since the foot of a stalk is not seen.
        var stalk = Cone(0.15f, 1.7f, sides: 3).Without((_, normal) => normal.Y < -0.9f)
            .Gradient(Palette.Timber, Palette.Straw.Lighter(0.3f)).Map(corner => corner with { Glow = 0.3f });
        // The further a ring leans out, the shorter its stalks: 3 at 12 degrees, 6 at 34 and 7 at
        // 58, so 16 in a tuft.
        var tuft = Group(
            stalk.Turn(roll: 12).Around(Vectors.Up, 3),
            stalk.Scale(0.9f).Turn(roll: 34, yaw: 20).Around(Vectors.Up, 6),
            stalk.Scale(0.75f).Turn(roll: 58, yaw: 45).Around(Vectors.Up, 7));
        // Mirrored applies to the small tuft and not to the sum, which gives one large tuft in the
        // middle and a small one on either side.
        return (tuft + tuft.Scale(0.65f).At(1, -0.05f, -0.3f).Mirrored()).Build("Dry bush");
    }

    private static Mesh BerryBush()
    {
        var (shade, light) = (Palette.LeafShade, Palette.LeafLight);
        var crown = Group(
            PropShapes.Stone(1, shade, light, detail: 1).Scale(1, 0.9f, 0.95f).At(0, 0.65f, 0),
            PropShapes.Stone(2, shade, light).Scale(0.75f).At(-1, 0.35f, -0.15f),
            PropShapes.Stone(3, shade, light).Scale(0.7f).At(1, 0.35f, 0.1f));
        var berry = Lathe(4, (0, -0.11f), (0.11f, 0), (0, 0.11f)).Paint(Palette.Poppy, glow: 0.4f);
        // Set by hand on the surface of the three stones, so they must move if the crown does. All
        // have negative Z: a bush turned half round shows no berries.
        Vector3[] spots =
        [
            new(-0.3f, 1.1f, -0.78f), new(0.45f, 0.8f, -0.85f), new(0.25f, 1.42f, -0.42f),
            new(-1.1f, 0.75f, -0.62f), new(1.15f, 0.8f, -0.32f),
        ];
        return (crown + Group(spots.Select(spot => berry.At(spot)))).Build("Bush");
    }
}
