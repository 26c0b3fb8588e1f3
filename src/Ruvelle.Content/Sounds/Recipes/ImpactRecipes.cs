/*
 * Describes crashes, lost car parts and struck obstacles as mixtures of a body, a noisy attack and
 * loose debris. Most recipes start with thumps, knocks or clangs at time zero and bring in the
 * scattered or bouncing pieces a little later through After. Clips for obstacles take their names
 * from ObstacleSounds, so the name an obstacle asks for and the name of the baked file come from
 * one constant. A constant added there needs a recipe here, or SoundBank will have no clip to bake
 * or register for it.
 */
using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Foley;
using static Ruvelle.Content.Sounds.Oscillators;
using static Ruvelle.Content.Sounds.SoundRecipe;

namespace Ruvelle.Content.Sounds;

/// <summary>The car hitting things and coming apart.</summary>
internal static class ImpactRecipes
{
    /// <summary>
    /// Scatter calls its last argument with a pitch for each piece, so a lambda is used where the
    /// piece also needs a length, as with Clang and Knock, while Bubble is passed as it is. In
    /// "collision" Driven covers only the bracketed blow; the crunch and the debris are added after
    /// it and stay out of the distortion, and the outer brackets put the whole mix in the room. The
    /// metal obstacle layers clangs at 415 and 421 hertz: tones 6 hertz apart beat about six times
    /// a second, which a single clang would not give.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        Effect("collision", () => (
            (Thump(52, 0.5f) + Burst(Settle(2600, 500, 0.12f), 0.7f, q: 0.5f) + Clang(187, 0.7f) * 0.7f).Driven(2.2f)
            + Crunch(2300, 0.7f, 700) * 0.35f
            + Scatter(9, 0.8f, 420, 1500, hertz => Clang(hertz, 0.2f)).After(0.12f) * 0.4f).InRoom(0.12f, 0.5f)),

        Effect("hood_open", () =>
            Knock(520, 0.07f) + Clang(290, 0.2f) * 0.5f + Creak(Glide(120, 210, 0.3f), 1350, 0.3f).After(0.05f) * 0.6f),

        Effect("hood_lost", () =>
            Clang(240, 0.7f).Shaped(Wobble(13, 0.6f)) + Burst(3200, 0.09f) * 0.7f
            + Whoosh(1500, 500, 0.6f).Shaped(Wobble(11, 0.8f)).After(0.08f) * 0.35f),

        Effect("wheel_lost", () =>
            Bubble(190) + Clang(830, 0.3f) * 0.6f
            + Bounces(Thump(125, 0.13f) + Clink(1750) * 0.25f, 0.2f, 4).After(0.17f) * 0.7f),

        Effect("bush", softer: 2, make: () =>
            Whoosh(4200, 2200, 0.45f, peakAt: 0.12f).Shaped(Wander(35, 0.9f)) + Crunch(3600, 0.45f, 600) * 0.5f
            + Crunch(1100, 0.2f, 70) * 0.4f),

        Effect(ObstacleSounds.Wood, () =>
            Knock(310) + Burst(2100, 0.06f) * 0.8f + Crunch(1800, 0.3f, 400) * 0.5f
            + Scatter(5, 0.35f, 420, 820, hertz => Knock(hertz, 0.1f)).After(0.08f) * 0.5f),

        Effect(ObstacleSounds.Crate, () =>
            Knock(165, 0.24f) + Thump(90, 0.15f) * 0.5f + Crunch(1050, 0.4f, 600) * 0.7f
            + Scatter(8, 0.5f, 260, 560, hertz => Knock(hertz, 0.12f)).After(0.06f) * 0.6f),

        Effect(ObstacleSounds.Tree, () =>
            Knock(128, 0.3f) + Thump(66, 0.3f) * 0.7f + Burst(1400, 0.05f) * 0.5f
            + Crunch(4300, 0.9f, 900).Held(0.15f, 0.3f).After(0.05f) * 0.2f),

        Effect(ObstacleSounds.Hay, softer: 1, make: () =>
            Thump(88, 0.2f) * 0.7f + Burst(Settle(1300, 450, 0.1f), 0.35f) + Crunch(5000, 0.5f, 1400) * 0.3f),

        Effect(ObstacleSounds.Stone, () =>
            Thump(72, 0.22f) * 0.8f + Burst(1500, 0.12f, q: 1.5f) + Knock(690, 0.06f) * 0.7f
            + Scatter(11, 0.5f, 1100, 2700, hertz => Knock(hertz, 0.035f)).After(0.05f) * 0.5f),

        Effect(ObstacleSounds.Metal, () => Clang(415, 0.95f) + Clang(421, 0.8f) * 0.5f + Burst(3800, 0.05f) * 0.7f),

        Effect(ObstacleSounds.Barrel, () =>
            Bounces(Clang(146, 0.5f) + Thump(98, 0.16f) * 0.5f + Burst(1200, 0.04f) * 0.4f, 0.27f, 3)),

        Effect(ObstacleSounds.Plastic, () =>
            Bounces(BentSine(0.13f, Settle(560, 270, 0.025f), 2, Settle(2, 0.3f, 0.02f)).Struck()
                + Burst(2400, 0.025f) * 0.5f, 0.17f, 4)),

        Effect(ObstacleSounds.Plant, () =>
            Burst(Glide(2600, 420, 0.2f), 0.28f, q: 4) + Thump(115, 0.13f) * 0.6f
            + Scatter(5, 0.2f, 240, 520, Bubble).After(0.03f) * 0.5f),

        Effect(ObstacleSounds.Pottery, () =>
            Knock(760, 0.09f) + Burst(3400, 0.14f) * 0.7f
            + Scatter(14, 0.45f, 1500, 3900, hertz => Knock(hertz, 0.11f)).After(0.02f) * 0.8f),

        Effect(ObstacleSounds.Water, () =>
            Bubble(120) * 0.7f
            + Noise(1).BandPass(Arch(700, 3000, 1500, topAt: 0.1f, seconds: 0.8f), q: 0.9f).Struck(0.03f).Full()
            + Scatter(22, 0.8f, 380, 1400, Bubble).After(0.08f) * 0.4f),
    ];
}
