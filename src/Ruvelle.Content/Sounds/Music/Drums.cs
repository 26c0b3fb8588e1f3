using static Ruvelle.Content.Sounds.Foley;

namespace Ruvelle.Content.Sounds;

/// <summary>A small, dry kit.</summary>
internal static class Drums
{
    public static Wave Kick() => Thump(54, 0.26f) + Burst(2800, 0.015f) * 0.2f;

    /// <summary>A snare with a clap on top.</summary>
    public static Wave Snare() =>
        Thump(185, 0.1f) * 0.55f + Burst(3300, 0.2f, q: 0.6f).LowPass(9000)
        + Repeat(Burst(1300, 0.04f, q: 1.5f), 0.009f, 3) * 0.45f;

    public static Wave Hat() => Burst(8500, 0.07f, q: 1.5f).HighPass(6000);
}
