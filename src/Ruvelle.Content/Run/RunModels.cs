using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>The currencies as things, each a metre across.</summary>
public static class RunModels
{
    public const float CoinThickness = 0.16f;

    private const float Rim = CoinThickness / 2;

    /// <summary>Upright, facing along z. It glows, because the side that the driver sees is often in shade.</summary>
    public static Mesh Coin { get; } = Group(
        Lathe(12, (0.38f, -0.04f), (0.43f, -Rim), (0.52f, -0.05f), (0.52f, 0.05f), (0.43f, Rim), (0.38f, 0.04f))
            .Paint(Palette.Coins, gloss: 0.7f, glow: 0.75f)
            .PaintWhere((middle, _) => middle.Length() < 0.38f, Color.Lerp(Palette.Coins, Palette.Offer, 0.45f), glow: 0.75f)
            .Turn(pitch: 90),
        Extrude(Outlines.Star(5, 0.29f, 0.15f), CoinThickness)
            .Paint(Palette.Coins.Lighter(0.5f), gloss: 0.7f, glow: 0.9f)).Build("Coin");

    public static Mesh Gem { get; } = Lathe(8, (0, -0.5f), (0.5f, 0.08f), (0.5f, 0.15f), (0.3f, 0.4f))
        .Paint(Palette.Gems, gloss: 0.9f, glow: 0.6f)
        .PaintWhere((middle, _) => middle.Y > 0.08f, Palette.Gems.Lighter(0.3f), gloss: 0.9f, glow: 0.6f)
        .Mottle(0.2f).Build("Gem");
}
