using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Screens;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>The coin chest beside the sling. Its front is +z, and its lid is hinged at the back.</summary>
public static class Chest
{
    private const float Width = 1.7f;
    private const float Depth = 1.1f;
    private const float RimHeight = 0.82f;

    /// <summary>When the lid flies up, in step with the chest's sound.</summary>
    private const float BurstSeconds = 1.2f;

    private const float SecondBurstSeconds = 0.35f;

    /// <summary>How long the lid stays up before it falls shut again.</summary>
    private const float OpenSeconds = 5;

    private static readonly Mesh Tub = (Planks() + Fittings() + Treasure()).Build("Chest");
    private static readonly Mesh Lid = Vault().At(0, 0, Depth / 2).Build("Chest lid");

    public static Vector3 Place => new(-8, 0, 4);

    public static SceneObject Build()
    {
        var lid = new SceneObject("Lid") { LocalPosition = new Vector3(0, RimHeight, -Depth / 2), Components = [new MeshRenderer(Lid)] };
        var body = new SceneObject("Body") { Components = [new MeshRenderer(Tub), new ShadowKeeper()], Children = [lid] };
        var spout = new SceneObject("Fountain")
        {
            LocalPosition = new Vector3(0, RimHeight, 0),
            LocalAngles = new Vector3(-86, 0, 0),
            Components = [Fountain().As(out var coins), Glitter().As(out var glitter)],
        };

        var animator = new Animator(new AnimatorLayer()
            .On(CoinChestScene.Pop, Opening(body, lid, BurstSeconds).At(BurstSeconds, Spill))
            .On(CoinChestScene.Extra, Opening(body, lid, SecondBurstSeconds).At(SecondBurstSeconds, Spill)));
        var scene = new CoinChestScene
        {
            animator = animator,
            coinParticles = [coins],
            maxCoinParticles = 90,
            coinSplooshDelay = BurstSeconds + 0.1f,
            coinSplooshExtraDelay = SecondBurstSeconds,
        };
        return new SceneObject("Chest")
        {
            LocalPosition = Place,
            LocalAngles = new Vector3(0, 100, 0),
            Components = [animator, scene],
            Children = [body, spout],
        };

        void Spill()
        {
            coins.Play();
            glitter.Play();
        }
    }

    /// <summary>It rattles, crouches, and jumps as the lid flies up.</summary>
    private static Clip Opening(SceneObject body, SceneObject lid, float burst)
    {
        var shut = burst + OpenSeconds;
        return new Clip(
            Track.Turn(body, Vectors.Forward, (0, 0), (0.08f * burst, 7), (0.17f * burst, -7), (0.3f * burst, 9), (0.42f * burst, -9), (0.55f * burst, 0)),
            Track.Stretch(body, Vectors.Up, (0.55f * burst, 1), (0.92f * burst, 0.8f), (burst + 0.08f, 1.2f), (burst + 0.4f, 0.94f), (burst + 0.6f, 1)),
            Track.Move(body, Vectors.Up, (0.95f * burst, 0), (burst + 0.15f, 0.35f), (burst + 0.38f, 0)),
            Track.Turn(lid, -Vectors.Right, (0.55f * burst, 0), (0.93f * burst, 12), (burst + 0.12f, 122), (burst + 0.4f, 106), (shut, 106), (shut + 0.4f, 0)))
        { Blend = 0.1f };
    }

    private static ParticleSystem Fountain() => new()
    {
        playOnEnable = false,
        looping = false,
        duration = 2.4f,
        bursts = [(0, 24)],
        rate = 40,
        shape = EmitterShape.Cone(degrees: 19, radius: 0.35f),
        mesh = RunModels.Coin,
        material = Material.Plain,
        colorOverLife = Gradient.White,
        lifetime = (1.4f, 1.7f),
        startSpeed = (5, 7.5f),
        startSize = (0.22f, 0.3f),
        spin = (200, 600),
        gravity = 1,
    };

    private static ParticleSystem Glitter() => new()
    {
        playOnEnable = false,
        looping = false,
        duration = 3.5f,
        bursts = [(0, 20)],
        rate = 14,
        shape = EmitterShape.Cone(degrees: 45, radius: 0.5f),
        colors = [Color.White, Palette.Coins.Lighter(0.5f)],
        lifetime = (0.6f, 1.2f),
        startSpeed = (1.5f, 4),
        startSize = (0.08f, 0.18f),
        drag = 1.5f,
    };

    private static Shape Planks() => Box(Width, RimHeight / 3, Depth, bevel: 0.035f).Grounded()
        .Paint(Palette.ChestWood).Repeat(3, new Vector3(0, RimHeight / 3 - 0.01f, 0)).Mottle(0.05f);

    private static Shape Fittings()
    {
        var straps = Box(0.2f, RimHeight, Depth + 0.08f, bevel: 0.025f).Grounded().At(0.55f, 0, 0).Mirrored();
        var rim = Box(Width + 0.1f, 0.12f, Depth + 0.1f, bevel: 0.03f).At(0, RimHeight - 0.06f, 0);
        var foot = Box(Width + 0.1f, 0.12f, Depth + 0.1f, bevel: 0.03f).Grounded();
        var handles = Torus(0.15f, 0.035f, sides: 10).Turn(roll: 80).At(Width / 2 + 0.05f, 0.45f, 0).Mirrored();
        var plate = Box(0.36f, 0.42f, 0.1f, bevel: 0.04f).At(0, RimHeight - 0.2f, Depth / 2 + 0.06f);
        var keyhole = Capsule(0.045f, 0.2f, sides: 6).At(0, RimHeight - 0.24f, Depth / 2 + 0.09f).Paint(Palette.Ink);
        return Gilded(straps + rim + foot + handles + plate) + keyhole;
    }

    private static Shape Treasure()
    {
        var heap = Ball(0.5f).Scale(1.5f, 0.5f, 0.92f).Jitter(0.03f).At(0, RimHeight, 0);
        var loose = Cylinder(0.13f, 0.04f, sides: 8).Turn(pitch: 28).At(0, RimHeight + 0.2f, 0.24f).Around(Vectors.Up, 5).Repeat(2, new Vector3(0.5f, -0.02f, 0));
        return (heap + loose.At(-0.25f, 0, 0)).Paint(Palette.Coins, gloss: 0.6f, glow: 0.4f).Mottle(0.12f);
    }

    private static Shape Vault() =>
        Arch(Width, Depth / 2).Paint(Palette.ChestWood).Mottle(0.07f)
        + Box(Width - 0.24f, 0.03f, Depth - 0.24f, bevel: 0.01f).Paint(Palette.Warning.Darker(0.3f))
        + Gilded(Arch(0.2f, Depth / 2 + 0.04f).At(0.55f, 0.005f, 0).Mirrored() + Box(0.24f, 0.24f, 0.08f, bevel: 0.03f).At(0, 0.08f, Depth / 2 + 0.03f));

    private static Shape Arch(float width, float radius) => Profile(
        width, bevel: 0.025f, [.. Enumerable.Range(0, 7).Select(i => (radius * MathF.Cos(i * MathF.PI / 6), radius * MathF.Sin(i * MathF.PI / 6)))]);

    private static Shape Gilded(Shape shape) => shape.Paint(Palette.Coins, gloss: 0.7f, glow: 0.12f);
}
