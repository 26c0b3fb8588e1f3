using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Soaking;

/// <summary>What the player did and what the game did about it: the latest in order, and a count of the game's part.</summary>
internal sealed class Diary(HeadlessGame game)
{
    private const int KeptLines = 40;

    public Queue<string> LastLines { get; } = new();

    public Dictionary<string, int> Seen { get; } = [];

    public void Write(FormattableString line)
    {
        LastLines.Enqueue(FormattableString.Invariant($"{game.Played.TotalSeconds,7:F2} s  {line}"));
        if (LastLines.Count > KeptLines)
            LastLines.Dequeue();
    }

    public void Count(string happening)
    {
        Seen[happening] = Seen.GetValueOrDefault(happening) + 1;
        Write($"    -> {happening}");
    }
}
