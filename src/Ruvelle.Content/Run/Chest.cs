/*
 * Builds the coin chest from a body, a lid hinged on it and a spout with two particle systems, and
 * hands the animator and the coins to CoinChestScene. The animator has two openings, Pop and
 * Extra, made by the same method with a different wait before the lid flies up. At that moment in
 * either clip, Spill starts the coins and the glitter.
 */
using Ruvelle.Content.Effects;
using Ruvelle.Content.Look;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Screens;
using static Ruvelle.Content.Run.ChestModel;

namespace Ruvelle.Content.Run;

/// <summary>The coin chest beside the sling, and the show that it puts on when it is opened.</summary>
public static class Chest
{
    /// <summary>When the lid flies up, in step with the chest's sound.</summary>
    private const float BurstSeconds = 1.2f;

    /// <summary>
    /// Takes the place of BurstSeconds in the Extra opening, which squeezes the same rattle and
    /// crouch into less time.
    /// </summary>
    private const float SecondBurstSeconds = 0.35f;

    /// <summary>How long the lid stays up before it falls shut again.</summary>
    private const float OpenSeconds = 5;

    public static Vector3 Place => new(-8, 0, 4);

    public static SceneObject Build()
    {
        // The back edge of the rim. The lid's mesh has its hinge at its origin, so turning the lid
        // object swings it about this line.
        var hinge = new Vector3(0, RimHeight, -Depth / 2);
        var lid = new SceneObject("Lid") { LocalPosition = hinge, Components = [new MeshRenderer(Lid)] };
        var body = new SceneObject("Body") { Components = [new MeshRenderer(Tub), new ShadowKeeper()], Children = [lid] };
        // Turned by 86 degrees, 4 short of upright, so that the coins rise out of the tub.
        var spout = new SceneObject("Fountain")
        {
            LocalPosition = new Vector3(0, RimHeight, 0),
            LocalAngles = new Vector3(-86, 0, 0),
            Components = [Fountain().As(out var coins), Glitter().As(out var glitter)],
        };

        // The time given to At must equal the one given to Opening, or the coins would come before
        // or after the lid.
        var animator = new Animator(new AnimatorLayer()
            .On(CoinChestScene.Pop, Opening(body, lid, BurstSeconds).At(BurstSeconds, Spill))
            .On(CoinChestScene.Extra, Opening(body, lid, SecondBurstSeconds).At(SecondBurstSeconds, Spill)));
        // The first delay comes to 1.3 s, a tenth after the lid's burst; the extra one equals its
        // burst of 0.35 s.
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

        // Both systems have playOnEnable off, so they wait for a call such as this.
        void Spill()
        {
            coins.Play();
            glitter.Play();
        }
    }

    /// <summary>It rattles, crouches, and jumps as the lid flies up.</summary>
    private static Clip Opening(SceneObject body, SceneObject lid, float burst)
    {
        // Counted from the burst: 6.2 s into Pop and 5.35 s into Extra.
        var shut = burst + OpenSeconds;
        // Times before the burst are fractions of it and shrink with it; times after it are added
        // seconds and keep their pace. The rattle ends at 0.55 of the burst, 0.66 s for Pop, just
        // as the crouch and the lid begin. The lid overshoots to 122 degrees and settles at 106
        // until it shuts.
        return new Clip(
            Track.Turn(
                body, Vectors.Forward,
                (0, 0), (0.08f * burst, 7), (0.17f * burst, -7), (0.3f * burst, 9), (0.42f * burst, -9), (0.55f * burst, 0)),
            Track.Stretch(
                body, Vectors.Up,
                (0.55f * burst, 1), (0.92f * burst, 0.8f), (burst + 0.08f, 1.2f), (burst + 0.4f, 0.94f), (burst + 0.6f, 1)),
            Track.Move(body, Vectors.Up, (0.95f * burst, 0), (burst + 0.15f, 0.35f), (burst + 0.38f, 0)),
            Track.Turn(
                lid, -Vectors.Right,
                (0.55f * burst, 0), (0.93f * burst, 12), (burst + 0.12f, 122), (burst + 0.4f, 106),
                (shut, 106), (shut + 0.4f, 0)))
        { Blend = 0.1f };
    }

    /// <summary>
    /// 24 coins at once and 40 a second for 2.4 s make about 120. The constant size keeps them from
    /// shrinking as they age.
    /// </summary>
    private static ParticleSystem Fountain() => new ParticleSystem
    {
        playOnEnable = false,
        looping = false,
        duration = 2.4f,
        bursts = [(0, 24)],
        rate = 40,
        shape = EmitterShape.Cone(degrees: 19, radius: 0.35f),
        sizeOverLife = Curve.Constant(1),
        lifetime = (1.4f, 1.7f),
        startSpeed = (5, 7.5f),
        startSize = (0.22f, 0.3f),
        spin = (200, 600),
        gravity = 1,
    }.MadeOf(RunModels.Coin);

    /// <summary>
    /// Emits for 1.1 s longer than the coins and in a wider cone, so the glitter outlasts them.
    /// </summary>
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
}
