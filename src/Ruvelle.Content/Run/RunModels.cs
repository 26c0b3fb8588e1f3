using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using Ruvelle.Engine.Graphics;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Run;

/// <summary>The currencies as things, each a metre across.</summary>
public static class RunModels
{
    public const float CoinThickness = 0.16f;

    /// <summary>Upright, facing along z.</summary>
    public static Mesh Coin { get; } = Group(
        Cylinder(0.47f, CoinThickness * 0.6f, sides: 14).Turn(pitch: 90)
            .Paint(Palette.Coins.Darker(0.12f), gloss: 0.6f, glow: 0.3f),
        Torus(0.43f, CoinThickness / 2, sides: 14, tubeSides: 4).Turn(pitch: 90).Paint(Palette.Coins, gloss: 0.8f, glow: 0.35f),
        Extrude(Outlines.Star(5, 0.27f, 0.13f), CoinThickness)
            .Paint(Palette.Coins.Lighter(0.45f), gloss: 0.8f, glow: 0.4f)).Build("Coin");

    public static Mesh Gem { get; } = Lathe(6, (0, -0.5f), (0.5f, 0.12f), (0.3f, 0.4f), (0, 0.4f))
        .Flat().Paint(Palette.Gems, gloss: 0.9f, glow: 0.35f).Mottle(0.15f).Build("Gem");
}
