using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Animation;
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Physics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>What shows on the track how far a run got.</summary>
public static class RunMarkers
{
    private static readonly Texture SoftBand =
        Texture.Paint(1, 32, at => Palette.Coins.Lighter(0.3f).WithAlpha(MathF.Pow(float.SinPi(at.Y), 2) * 0.9f));

    public static SceneObject Flag() => Flag("Flag", height: 2.4f, Pennant(1.2f, 0.75f).Paint(Palette.Primary));

    public static SceneObject BestFlag()
    {
        var star = Extrude(Outlines.Star(5, 0.4f, 0.19f), 0.14f).Paint(Color.White, glow: 0.4f).At(0.75f, -0.68f, 0);
        return Flag("Best flag", height: 4.4f, Pennant(2.3f, 1.36f).Paint(Palette.Coins, glow: 0.25f) + star);
    }

    public static SceneObject GlowLine() => new("Best line")
    {
        Components =
        [
            new MeshRenderer { Enabled = false, material = Material.Transparent(SoftBand), shadowMode = ShadowMode.Off },
            new TerrainGlowLine { terrainExtentX = 90, resolution = 181, raycastMask = LayerMask.Of(Layers.Ground) },
        ],
    };

    /// <summary>Hangs from the origin, swallow-tailed.</summary>
    private static Shape Pennant(float length, float height) => Extrude(
        [new(0, 0), new(0, -height), new(length, -height), new(length * 0.72f, -height / 2), new(length, 0)], 0.06f);

    /// <summary>Springs out of the ground whenever it is shown, and waves from then on.</summary>
    private static SceneObject Flag(string name, float height, Shape cloth)
    {
        var staff = Group(
            Rod(Vectors.Down, Vectors.Up * height, 0.02f * height, sides: 8).Paint(Palette.Panel, gloss: 0.4f),
            Sphere(0.045f * height).At(0, height, 0).Paint(Palette.Coins, gloss: 0.8f));
        var banner = new SceneObject("Cloth") { LocalPosition = Vectors.Up * height * 0.94f };
        banner.Add(new MeshRenderer(cloth.Build()));
        var pole = new SceneObject("Pole") { Components = [new MeshRenderer(staff.Build())], Children = [banner] };

        var spring = new Clip(Track.Scale(pole, (0, 0), (0.2f, 1.2f), (0.35f, 1))) { Holds = true };
        var wave = new Clip(Track.Turn(banner, Vectors.Up, (0, -14), (0.7f, 14), (1.4f, -14))) { Loops = true };
        return new SceneObject(name)
        {
            Active = false,
            Components = [new Animator(new AnimatorLayer().Idle(spring), new AnimatorLayer().Idle(wave))],
            Children = [pole],
        };
    }
}
