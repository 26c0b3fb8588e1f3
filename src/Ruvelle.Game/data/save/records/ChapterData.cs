using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>How far the player has come.</summary>
[MessagePackObject]
public sealed class ChapterData
{
    /// <summary>Counted from 1.</summary>
    [Key(0)]
    public int Chapter { get; set; } = 1;

    /// <summary>The longest run of this chapter, in metres.</summary>
    [Key(1)]
    public float BestDistance { get; set; }

    /// <summary>Coin chests opened.</summary>
    [Key(2)]
    public int CoinChestLevel { get; set; }

    [Key(3)]
    public long LastCoinChestOpenTime { get; set; }

    /// <summary>Runs finished, over all chapters.</summary>
    [Key(4)]
    public int FinishedAmount { get; set; }

    /// <summary>Where the longest run of this chapter ended.</summary>
    [Key(5)]
    public SerializedVector? BestDistanceFlag { get; set; }

    /// <summary>The next milestone to report; 0 until the first report.</summary>
    [Key(6)]
    public int AnalyticsMilestoneLevel { get; set; }

    /// <summary>Runs finished in this chapter.</summary>
    [Key(7)]
    public int ProgressCarMilestoneLevel { get; set; }
}
