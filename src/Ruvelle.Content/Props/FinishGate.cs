/*
 * Builds the gate at the end of a chapter from two shared meshes. Frame holds the towers and the
 * banner; Curtain holds the chequers and the beam, and has its own object because it is drawn with
 * a transparent material and the FinishLineHandler needs its renderer. Build adds the trigger, the
 * target and the confetti and hands them to that handler. The sizes hang together through the
 * constants: the banner starts where the curtain ends, and the towers cover its sides.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Props;

/// <summary>The end of a chapter: a chequered curtain between two towers, under a beam that shows it from afar.</summary>
public static class FinishGate
{
    /// <summary>
    /// Must be a whole multiple of Square, as must the curtain's height, because Chequers cuts the
    /// counts down to integers. Now it makes 18 columns and 6 rows.
    /// </summary>
    private const float Width = 54;
    private const float Square = 3;

    // Metres above the origin. The beam is as high as any jump, and the curtain reaches into ground that dips.
    private const float Bottom = -2 * Square;
    private const float CurtainTop = 4 * Square;
    private const float BeamTop = 150;

    private const float BannerHeight = 7;
    private const float TowerHeight = 23;

    /// <summary>
    /// The towers stand 28 from the middle with a radius of 2.3, so they overlap the curtain's edge
    /// at 27.
    /// </summary>
    private static readonly Mesh Frame = Group(Tower().At(Width / 2 + 1, 0, 0).Mirrored(), Banner()).Build("Finish gate");

    /// <summary>Exactly as large as the trigger, because the hole's place is given as a share of both.</summary>
    private static readonly Mesh Curtain = (Chequers() + Beam()).Build("Finish curtain");

    public static SceneObject Build()
    {
        // The curtain is flat, so its bounds have no depth; the trigger is given 1 metre.
        var trigger = Triggers.Around(Curtain.Bounds.Center, Curtain.Bounds.Size with { Z = 1 });
        var curtain = new MeshRenderer(Curtain) { material = Material.Transparent(), shadowMode = ShadowMode.Off };
        var target = new SceneObject("Target");
        // With a carry of 0 the burst takes on none of the car's speed. Its emitter has to be
        // among the children below to be part of the scene.
        var confetti = PropParticles.Burst(carry: 0, PropParticles.Confetti(count: 500));
        return new SceneObject("Finish gate")
        {
            Components =
            [
                new MeshRenderer(Frame),
                trigger,
                new FinishLineHandler
                {
                    finishTrigger = trigger,
                    targetRenderer = curtain,
                    finishTargetTransform = target,
                    celebration = confetti,
                    maxRadius = 10,
                },
            ],
            Children = [target, new SceneObject("Curtain") { Components = [curtain] }, confetti.emitter],
        };
    }

    private static Shape Chequers() => Group(
        from column in Enumerable.Range(0, (int)(Width / Square))
        from row in Enumerable.Range(0, (int)((CurtainTop - Bottom) / Square))
        select Sheet(Square, Square).At((column + 0.5f) * Square - Width / 2, Bottom + (row + 0.5f) * Square, 0)
            .Paint(((column + row) % 2 == 0 ? Color.White : Palette.Night).WithAlpha(0.92f)));

    /// <summary>
    /// Spans 12 to 150, so its centre is at 81. Fading to an alpha of 0 spares it a hard edge in
    /// the sky.
    /// </summary>
    private static Shape Beam() => Sheet(Width, BeamTop - CurtainTop).At(0, (BeamTop + CurtainTop) / 2, 0)
        .Gradient(Palette.Caution.Lighter(0.45f).WithAlpha(0.9f), Color.White.WithAlpha(0));

    private static Shape Tower()
    {
        const int Bands = 8;
        const float BandHeight = TowerHeight / Bands;

        // Starts at -2 to put two bands, or 5.75 metres, under the origin for ground that dips.
        // The remainder of -1 is -1 and not 1, but the test for 0 still alternates the colours.
        var bands = Enumerable.Range(-2, Bands + 2).Select(i => Cylinder(2.3f, BandHeight, bevel: 0.45f).Smooth()
            .At(0, (i + 0.5f) * BandHeight, 0).Paint(i % 2 == 0 ? Palette.Warning : Palette.Whitewash, gloss: 0.4f, glow: 0.3f));
        var star = Extrude(Outlines.Star(5, 4.4f, 2.2f), 1.6f, bevel: 0.45f).Paint(Palette.Coins, gloss: 0.8f, glow: 0.6f);
        return Group(Group(bands), star.At(0, TowerHeight + 3, 0), Balloons().At(-4.5f, 0, -4));
    }

    private static Shape Balloons()
    {
        (Vector3 Place, Color Color)[] bunch =
        [
            (new(0, 11.5f, 0), Palette.Coins), (new(-1.9f, 9.6f, -0.6f), Palette.Energy), (new(1.7f, 9.2f, -0.8f), Palette.Gems),
            (new(-0.2f, 7.8f, -1.6f), Palette.Go),
        ];
        // All strings run to one point a metre below the origin, so they look tied together at the
        // ground.
        return Group(bunch.Select(balloon =>
            Sphere(1.25f, sides: 10).Scale(1, 1.2f, 1).At(balloon.Place).Paint(balloon.Color, gloss: 0.7f, glow: 0.3f)
            + Rod(Vectors.Down, balloon.Place, 0.04f, sides: 3).Paint(Palette.Whitewash)));
    }

    private static Shape Banner()
    {
        const int Bulbs = 18;

        // Bulbs are 54 / 18 = 3 apart, and 1.5 is half of that, so the row runs from -25.5 to
        // 25.5. If Bulbs changes, 1.5 must too.
        var bulbs = Ball(0.38f, detail: 0).Paint(Color.White, glow: 1).At(1.5f - Width / 2, 0, -1)
            .Repeat(Bulbs, Vectors.Right * (Width / Bulbs));
        var trim = Box(Width, 1, 2, bevel: 0.25f).Paint(Palette.Coins, gloss: 0.6f, glow: 0.4f) + bulbs;
        var star = Extrude(Outlines.Star(5, 2, 1), 0.6f).At(20, 0, -0.8f).Paint(Palette.Coins, glow: 0.7f).Mirrored();
        // The trim is made for the lower edge and repeated one banner height up. Letters and stars
        // are sunk a little into the front of the board, so no gap shows behind them.
        return Group(
            Box(Width, BannerHeight, 1.2f).Paint(Palette.Warning, glow: 0.45f),
            trim.At(0, -BannerHeight / 2, 0).Repeat(2, Vectors.Up * BannerHeight),
            star,
            Lettering().At(0, 0, -0.8f)).At(0, CurtainTop + BannerHeight / 2, 0);
    }

    /// <summary>"FINISH", from outlines on a grid 10 high.</summary>
    private static Shape Lettering()
    {
        const float Gap = 2.4f;
        const float GridMetres = 0.47f;

        // Each outline starts at X 0, so its largest X is its width; the loop below relies on
        // that.
        var f = Outlines.Of(
            (0, 0), (0, 10), (7, 10), (7, 7.7f), (2.6f, 7.7f), (2.6f, 5.9f), (6, 5.9f), (6, 3.7f), (2.6f, 3.7f), (2.6f, 0));
        var i = Outlines.Of((0, 0), (0, 10), (2.7f, 10), (2.7f, 0));
        var n = Outlines.Of(
            (0, 0), (0, 10), (2.6f, 10), (6, 4.6f), (6, 10), (8.6f, 10), (8.6f, 0), (6, 0), (2.6f, 5.4f), (2.6f, 0));
        var s = Outlines.Of(
            (0, 0), (0, 2.3f), (5, 2.3f), (5, 3.9f), (1.5f, 3.9f), (0, 5.4f), (0, 8.5f), (1.5f, 10), (7.4f, 10),
            (7.4f, 7.7f), (2.6f, 7.7f), (2.6f, 6.1f), (6.1f, 6.1f), (7.6f, 4.6f), (7.6f, 1.5f), (6.1f, 0));
        var h = Outlines.Of(
            (0, 0), (0, 10), (2.6f, 10), (2.6f, 6.2f), (5.6f, 6.2f), (5.6f, 10), (8.2f, 10),
            (8.2f, 0), (5.6f, 0), (5.6f, 3.8f), (2.6f, 3.8f), (2.6f, 0));

        var (word, x) = (new MeshBuilder(), 0f);
        foreach (var letter in new[] { f, i, n, i, s, h })
        {
            word.Add(Extrude(letter, 1.2f).At(x, -5, 0));
            x += letter.Max(point => point.X) + Gap;
        }

        // After the loop x holds one Gap too many. The letters add up to 36.8 and six gaps to
        // 14.4, so x is 51.2, the word is 48.8 wide and moves left by 24.4. That shift is in grid
        // units and has to come before Scale, which makes the word about 28.7 metres wide and 4.7
        // high.
        return word.ToShape().At((Gap - x) / 2, 0, 0).Scale(1.25f * GridMetres, GridMetres, GridMetres)
            .Paint(Color.White, glow: 0.8f);
    }
}
