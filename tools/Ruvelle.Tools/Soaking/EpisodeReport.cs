using static System.FormattableString;

namespace Ruvelle.Tools.Soaking;

/// <summary>How an episode went.</summary>
/// <param name="Seen">How often each notable thing happened: a soak proves nothing about what it never reached.</param>
public sealed record EpisodeReport(
    int Seed, TimeSpan Played, IReadOnlyDictionary<string, int> Seen, IReadOnlyList<string> LastMoves, string? Failure)
{
    public override string ToString() => Failure is null ? Invariant($"Seed {Seed} held.") : Invariant($"""
        Seed {Seed} failed: {Failure}
          {string.Join("\n  ", LastMoves)}
        To see it again: soak --seed {Seed} --hours {Episode.FullLength.TotalHours}

        """);
}
