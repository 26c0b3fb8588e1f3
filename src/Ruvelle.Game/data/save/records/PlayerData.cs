using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>
/// Everything that is kept of a player. A key is a position in the file, here and in every sub-record: add new ones at the
/// end and never reuse one. Times are Unix seconds, and 0 means never.
/// </summary>
[MessagePackObject]
public sealed class PlayerData
{
    [Key(0)]
    public long SerializedAt { get; set; }

    /// <summary>How often the app has been started.</summary>
    [Key(1)]
    public long Session { get; set; }

    /// <summary>Written back as it was read; nothing interprets it.</summary>
    [Key(2)]
    public int Version { get; set; }

    [Key(3)]
    public InventoryData Inventory { get; set; } = new();

    [Key(4)]
    public HashSet<FeatureUnlockType> UnlockedFeatures { get; set; } = [];

    [Key(5)]
    public UpgradeData Upgrades { get; set; } = new();

    [Key(6)]
    public ChapterData ChapterData { get; set; } = new();

    [Key(7)]
    public DailyTaskData DailyTasks { get; set; } = new();

    [Key(8)]
    public ShopData ShopData { get; set; } = new();

    [Key(9)]
    public TutorialData TutorialData { get; set; } = new();

    [Key(10)]
    public SettingsData Settings { get; set; } = new();

    [Key(11)]
    public NotificationData NotificationData { get; set; } = new();

    [Key(12)]
    public AdsData AdsData { get; set; } = new();

    [Key(13)]
    public CoinData CoinData { get; set; } = new();

    /// <summary>When the next day reset is due.</summary>
    [Key(14)]
    public long DayResetAt { get; set; }

    [Key(15)]
    public PropData PropData { get; set; } = new();

    [Key(16)]
    public DailyLoginCache DailyLogin { get; set; } = new();

    [IgnoreMember]
    public RuntimeData Runtime { get; } = new();
}
