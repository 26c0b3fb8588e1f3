namespace Ruvelle.Content.Sounds;

/// <summary>A pitch, cutoff or level over the seconds of a sound. A plain number is a contour that stays put.</summary>
internal readonly record struct Contour(Func<float, float> At)
{
    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    /// <summary>Moves by equal musical steps, then stays.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1)));

    /// <summary>Leaves fast and arrives slowly: about two thirds of the way are gone after <paramref name="seconds"/>.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>
    /// Rises to <paramref name="top"/> at <paramref name="topAt"/> and comes down again by <paramref name="seconds"/>.
    /// </summary>
    public static Contour Arch(float from, float top, float to, float topAt, float seconds) => new(time => time < topAt
        ? Scalar.Lerp(from, top, Scalar.SmoothStep(0, topAt, time))
        : Scalar.Lerp(top, to, Scalar.SmoothStep(topAt, seconds, time)));

    /// <summary>A factor that swings round 1.</summary>
    public static Contour Wobble(float hertz, Contour depth) =>
        new(time => 1 + depth.At(time) * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>A factor that strays from 1 at random, turning about <paramref name="hertz"/> times a second.</summary>
    public static Contour Wander(float hertz, float depth) => new(time => 1 + depth * Perlin.Signed(time * hertz, hertz + 0.37f));
}
