/*
 * Provides the feedback for taps, purchases, upgrades and collected currency, mostly as a quick
 * run of notes over a few noises. Play takes its instrument as a function of pitch and length, so
 * besides the band's instruments it can use the small adapters at the end, which turn clinks and
 * bubbles into playable notes. Ratchet gives the mechanical clicking shared by the purchase and
 * the car upgrades. As in the other recipe classes, SoundBank picks up the finished array, and
 * each name becomes a file name and an address.
 */
using static Ruvelle.Content.Sounds.Contour;
using static Ruvelle.Content.Sounds.Foley;
using static Ruvelle.Content.Sounds.Instruments;
using static Ruvelle.Content.Sounds.Oscillators;
using static Ruvelle.Content.Sounds.SoundRecipe;

namespace Ruvelle.Content.Sounds;

/// <summary>Taps, upgrades and things earned. A "stash" sends a currency flying and a "suck" lands it in the header.</summary>
internal static class RewardRecipes
{
    /// <summary>
    /// Where InRoom stands matters: after outer brackets it covers the whole mix, as in "purchase",
    /// but at the end of a single Play it covers only that tune, as in "sling_upgrade", where the
    /// boing stays dry. Layers are timed by steps: in "coin_suck" the bubbles fall on every second
    /// note and end with the seventh, at 6 * 0.06 = 0.36 seconds. In "chest_open_seq" the creak
    /// runs from 0.68 to 1.23, so the thump, bells and strings, all at 1.2, arrive just as the lid
    /// stops.
    /// </summary>
    public static readonly SoundRecipe[] All =
    [
        Effect("default_ui_click", softer: 3, make: () =>
            Sine(0.11f, Settle(480, 900, 0.02f)).Struck(0.002f).Full() + Knock(1500, 0.03f) * 0.35f),

        Effect("max_upgrade", softer: 2, make: () => Play(Organ, "Eb4 . Bb3 -", 0.07f).LowPass(1500) + Knock(190) * 0.5f),

        Effect("money_up", softer: 4, make: () => Play(Glass, "D6 G6", 0.055f) + Clink(3900) * 0.2f),
        Effect("coin_stash", softer: 1, make: () => Scatter(12, 0.4f, 2300, 3700, Clink) + Whoosh(900, 2600, 0.35f) * 0.25f),
        Effect("coin_suck", softer: 1, make: () =>
            Play(Coin, "G6 A6 B6 D7 E7 G7 A7", 0.06f) + Play(Bubbling, "G4 . B4 . D5 . G5", 0.06f) * 0.4f),
        Effect("coin_sploosh", () => (
            Scatter(46, 1.2f, 1900, 4600, Clink) + Bubble(230) * 0.6f + Burst(5200, 0.5f) * 0.2f).InRoom(0.15f)),

        Effect("gems_stash", softer: 1, make: () => (
            Play(Glass, "B6 F#6 D#7 B6 F#7", 0.045f) + Whoosh(2000, 6000, 0.4f) * 0.2f).InRoom(0.35f)),
        Effect("gems_suck", softer: 1, make: () => (Play(Glass, "E6 G#6 B6 E7 G#7 B7", 0.07f) + Bubble(620) * 0.4f).InRoom(0.3f)),

        Effect("energy_stash", softer: 2, make: () => Zap(260, 780, 0.35f) + Crunch(4800, 0.35f, 300) * 0.35f),
        Effect("energy_suck", softer: 2, make: () =>
            Play((hertz, _) => Zap(hertz, 1.5f * hertz, 0.11f), "A4 C#5 E5 A5 C#6", 0.07f).Echoed(0.09f, 0.25f)),

        Effect("daily_medals_stash", softer: 1, make: () =>
            Scatter(6, 0.3f, 900, 1500, hertz => Clang(hertz, 0.25f)) + Whoosh(600, 1900, 0.4f) * 0.35f),
        Effect("daily_medals_suck", softer: 1, make: () =>
            Play(Marimba, "F5 A5 C6 F6", 0.065f) + Play(Coin, ". . . F6+C7", 0.065f) * 0.6f),

        Effect("purchase", () => (
            Ratchet(3) * 0.6f + Knock(240).After(0.1f) * 0.5f + Play(Bell, "A6+E7 - - -", 0.1f).After(0.16f)
            + Scatter(8, 0.4f, 2500, 4000, Clink).After(0.2f) * 0.4f).InRoom()),

        Effect("sling_upgrade", () =>
            Boing(200, 392, 0.4f) * 0.8f + Play(Ukulele, "G4 B4 D5 G5 - - -", 0.055f).After(0.06f).InRoom()),
        Effect("car_upgrade", () =>
            Ratchet(5) * 0.7f + Clang(700, 0.25f).After(0.18f) * 0.5f + Play(Marimba, "C5 G5+C6", 0.08f).After(0.18f).InRoom()),
        Effect("income_upgrade", () => Scatter(5, 0.18f, 2600, 3500, Clink) * 0.6f + Play(Bell, "D5 F#5 A5 D6", 0.06f).InRoom()),
        Effect("booster_upgrade", () =>
            Flame(0.5f) * 0.6f + Zap(160, 660, 0.35f) * 0.4f + Play(Synth, "E5 B5 - -", 0.08f).After(0.25f).InRoom() * 0.7f),

        Effect("sling_upgrade_swirls", () => (
            Whoosh(500, 4500, 1.2f, peakAt: 0.6f).Shaped(Wobble(7, 0.7f)) * 0.5f
            + Play(Bell, "G4 D5 B4 G5 D5 B5 G5 D6 B5 G6 - -", 0.075f) + Sparkle(0.6f).After(0.7f) * 0.3f).InRoom(0.3f, 1)),

        Effect("car_upgrade_new_part", () => (
            Ratchet(7) * 0.5f + (Thump(95, 0.2f) + Clang(523, 0.5f)).After(0.25f) * 0.5f
            + Play(Brass, "G4+C5 C5+E5+G5 - - - -", 0.1f).After(0.3f) + Sparkle(0.6f).After(0.45f) * 0.3f).InRoom()),

        // The lock rattles, the lid creaks up, and the treasure shines until the popup comes at two seconds.
        Effect("chest_open_seq", () => (
            Repeat(Bounces(Knock(200) + Clink(1300) * 0.3f, 0.08f, 3), gap: 0.3f, count: 2) * 0.55f
            + Clang(880, 0.15f).After(0.62f) * 0.5f
            + Creak(Glide(35, 110, 0.55f), Glide(600, 900, 0.55f), 0.55f).After(0.68f) * 0.5f
            + Thump(100, 0.2f).After(1.2f) * 0.5f + Play(Bell, "F5 A5 C6 E6 F6 A6 C7 - - -", 0.06f).After(1.2f) * 0.8f
            + Play(Strings, "F4+A4+C5+F5", 1.1f).After(1.2f) * 0.6f
            + Sparkle(1, count: 16).After(1.5f) * 0.25f).InRoom(0.25f, 1)),
    ];

    /// <summary>
    /// Play passes a length with each note, but a clink has its own, so the step only decides when
    /// the next coin sounds and not how long this one rings.
    /// </summary>
    private static Wave Coin(float hertz, float seconds) => Clink(hertz);

    private static Wave Bubbling(float hertz, float seconds) => Bubble(hertz);

    /// <summary>
    /// Clicks come 0.034 seconds apart, so the count also sets the length. Three clicks start at 0,
    /// 0.034 and 0.068, just ahead of the knock at 0.1 in "purchase"; seven reach 0.204, ahead of
    /// the thump at 0.25 in "car_upgrade_new_part". With more clicks, the delays of the following
    /// layers have to grow too.
    /// </summary>
    private static Wave Ratchet(int clicks) => Repeat(Knock(1900, 0.03f) + Burst(4200, 0.02f) * 0.6f, gap: 0.034f, clicks).Full();
}
