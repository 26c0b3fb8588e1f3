using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>What shows on the track how far a run got.</summary>
public static class RunMarkers
{
    /// <summary>The length of a flag's cloth up to the fold where its tails begin, in its own heights.</summary>
    private const float FoldAt = 1.1f;

    /// <summary>Gold, with a white-hot middle.</summary>
    private static readonly Texture SoftBand = Texture.Paint(1, 32, at =>
        Palette.Coins.Lighter(MathF.Pow(float.SinPi(at.Y), 12)).WithAlpha(MathF.Min(1.6f * MathF.Pow(float.SinPi(at.Y), 2), 1)));

    public static SceneObject Flag() =>
        Flag("Flag", height: 2.6f, Palette.Primary, Extrude(Outlines.Star(5, 0.32f, 0.16f), 0.09f));

    public static SceneObject BestFlag()
    {
        var crown = Outlines.Of(
            (-0.3f, -0.25f), (-0.38f, 0.22f), (-0.17f, 0.02f), (0, 0.3f), (0.17f, 0.02f), (0.38f, 0.22f), (0.3f, -0.25f));
        return Flag("Best flag", height: 4.6f, Palette.Offer, Extrude(crown, 0.09f));
    }

    public static SceneObject GlowLine() => new("Best line")
    {
        Components =
        [
            new MeshRenderer { Enabled = false, material = Material.Transparent(SoftBand), shadowMode = ShadowMode.Off },
            new TerrainGlowLine { terrainExtentX = 90, resolution = 181, raycastMask = LayerMask.Of(Layers.Ground) },
        ],
    };

    /// <summary>Springs out of the ground whenever it is shown, and flutters from then on.</summary>
    /// <param name="emblem">For a cloth 1 m high.</param>
    private static SceneObject Flag(string name, float height, Color color, Shape emblem)
    {
        var field = Cloth().Paint(color, glow: 0.6f)
            + emblem.At(FoldAt / 2, 0, 0).Warp(point => point with { Z = point.Z + Ripple(point.X) }).Paint(Color.White, glow: 0.9f);
        var swallowTail = Extrude(Outlines.Of((0, 0.5f), (0.7f, 0.45f), (0.3f, 0), (0.7f, -0.45f), (0, -0.5f)), 0.05f);
        var tails = Model("Tails", swallowTail.Paint(color.Lighter(0.15f), glow: 0.6f), Vectors.Right * FoldAt);
        var cloth = Model("Cloth", field, Vectors.Up * (0.79f * height), tails);
        cloth.LocalScale = new Vector3(0.31f * height);
        var pole = Model("Pole", Staff(color).Scale(height), Vector3.Zero, cloth);

        // It stands on the car's left and flies further left, so that it never hides a crash.
        pole.LocalAngles = Vectors.Up * 180;

        var spring = new Clip(Track.Scale(pole, (0, 0), (0.2f, 1.2f), (0.35f, 1))) { Holds = true };
        var flutter = new Clip(
            Track.Turn(cloth, Vectors.Up, (0, -14), (0.6f, 14), (1.2f, -14)),
            Track.Turn(tails, Vectors.Up, (0, 0), (0.3f, -34), (0.9f, 34), (1.2f, 0)))
        { Loops = true };
        return new SceneObject(name)
        {
            Active = false,
            Components = [new Animator(new AnimatorLayer().Idle(spring), new AnimatorLayer().Idle(flutter))],
            Children = [pole],
        };
    }

    /// <summary>How far the cloth bellies out of its plane, so many of its heights from the pole: one wave along it.</summary>
    private static float Ripple(float x) => 0.07f * float.Sin(2 * MathF.PI * x / FoldAt);

    /// <summary>The part of a cloth 1 m high between the pole and the fold, in strips that follow its ripple.</summary>
    private static Shape Cloth()
    {
        const int Strips = 10;
        const float Thickness = 0.05f;
        var rings = Enumerable.Range(0, Strips + 1).Select(i => FoldAt * i / Strips).Select(x => new Vector3[]
        {
            new(x, -0.5f, Ripple(x) - Thickness / 2), new(x, 0.5f, Ripple(x) - Thickness / 2),
            new(x, 0.5f, Ripple(x) + Thickness / 2), new(x, -0.5f, Ripple(x) + Thickness / 2),
        });
        return Loft([.. rings]);
    }

    /// <summary>1 m high, on a foot that reaches into the ground.</summary>
    private static Shape Staff(Color color) => Group(
        Rod(Vector3.Zero, Vectors.Up, 0.018f, sides: 8).Paint(Palette.Panel, gloss: 0.4f, glow: 0.4f),
        Lathe(10, (0.1f, -0.15f), (0.1f, 0.02f), (0.04f, 0.05f), (0.03f, 0.1f)).Paint(color, gloss: 0.4f, glow: 0.3f),
        Sphere(0.045f).At(0, 1, 0).Paint(Palette.Coins, gloss: 0.8f, glow: 0.4f));

    private static SceneObject Model(string name, Shape shape, Vector3 position, params SceneObject[] children) =>
        new(name) { LocalPosition = position, Components = [new MeshRenderer(shape.Build())], Children = children };
}
