/*
 * Builds the sounds of launching, boosting, landing and the driver's voice by adding up short
 * synthesized layers. Each recipe pairs a clip name with a lambda that mixes waves from Foley,
 * Oscillators and Instruments, often steered by a Contour that moves a pitch over time. SoundBank
 * collects the recipes, and its bake renders each into a file named after it.
 */
using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Foley;
using static Ruvelle.Content.Sounds.Instruments;
using static Ruvelle.Content.Sounds.Oscillators;
using static Ruvelle.Content.Sounds.SoundRecipe;

namespace Ruvelle.Content.Sounds;

/// <summary>The sling, the boosts and the driver.</summary>
internal static class DrivingRecipes
{
    /// <summary>
    /// A factor after a layer scales that layer alone, and After shifts only the wave it is called
    /// on, so brackets decide what is treated together. Contours are given their own length, which
    /// should be changed along with the sound they steer: "pull" repeats 0.55 seconds for the
    /// creak, the sine and their glides. Overlaps are set by hand: in "driver_grunt3" the breath
    /// lasts 0.07 seconds and the vowel enters at 0.04, while in "driver_grunt1" the breath enters
    /// at 0.16 and outlasts the vowel of 0.22 seconds.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        Effect("pull", softer: 2, make: () =>
            Creak(Glide(28, 95, 0.55f), Glide(520, 1050, 0.55f), 0.55f)
            + BentSine(0.55f, Glide(130, 300, 0.55f), multiple: 1, depth: 1.2f).Held(0.2f, 0.15f) * 0.15f),

        Effect("release", () =>
            Burst(2600, 0.05f) * 0.8f + Thump(85, 0.2f) * 0.6f + Boing(330, 140, 0.6f) * 0.8f
            + Whoosh(2800, 500, 0.75f, peakAt: 0.15f) * 0.7f),

        Effect("drive_boost", () =>
            Whoosh(500, 4200, 0.7f, peakAt: 0.25f) + Zap(220, 1100, 0.5f) * 0.35f + Play(Synth, "G4 D5 G5 D6", 0.05f) * 0.35f),

        Effect("jump_boost", () => Boing(170, 520, 0.55f) + Knock(210) * 0.5f + Whoosh(350, 2400, 0.8f, peakAt: 0.3f) * 0.55f),

        Effect("exhaust_flames", () => Flame(1.2f) + Bounces(Thump(75, 0.14f) + Burst(900, 0.07f), 0.11f, 3) * 0.5f),

        Effect("booster_tank_lost", () =>
            Bubble(260) + Clang(610, 0.35f).After(0.02f) * 0.6f + Burst(Glide(6000, 2200, 0.8f), 0.8f, q: 2).After(0.04f) * 0.6f),

        Effect("landing", softer: 1, make: () =>
            Thump(62, 0.35f) + Burst(Settle(1100, 250, 0.08f), 0.3f) * 0.7f + Crunch(1700, 0.35f, 500) * 0.25f
            + Bounces(Clang(340, 0.09f), 0.09f, 3).After(0.04f) * 0.25f),

        // "Oof", "ugh", "hup" and a long "waaah".
        Effect("driver_grunt1", softer: 2, make: () =>
            Vowel(Glide(235, 150, 0.22f), Glide(480, 340, 0.2f), 850, 0.22f) + Whoosh(1800, 1400, 0.14f).After(0.16f) * 0.12f),

        Effect("driver_grunt2", softer: 2, make: () =>
            Vowel(Arch(170, 205, 115, topAt: 0.05f, seconds: 0.3f), 690, Glide(1280, 1080, 0.3f), 0.3f).Driven(1.5f)),

        Effect("driver_grunt3", softer: 2, make: () =>
            Whoosh(1100, 1500, 0.07f) * 0.2f + Vowel(Glide(215, 330, 0.15f), 560, 1750, 0.16f).After(0.04f)),

        Effect("driver_last_grunt", () => Vowel(
            Arch(260, 440, 190, topAt: 0.18f, seconds: 1.1f) * Wobble(7, 0.03f),
            Arch(340, 860, 560, topAt: 0.14f, seconds: 1.1f),
            Arch(720, 1350, 950, topAt: 0.14f, seconds: 1.1f),
            seconds: 1.1f).InRoom()),
    ];
}
