/*
 * Unpacks every table of a config file in the constructor, so a damaged table fails there and not
 * at a later lookup. Afterwards the tables are only read; a change goes through a builder, which
 * packs the rows again and parses them into a new database. A new kind of row needs an entry in
 * TableSchema.All as well as its constructor line, its property and its Append call here.
 */
namespace Ruvelle.Game.Data;

/// <summary>The game's balance: one read-only table per kind of row.</summary>
public sealed class MemoryDatabase
{
    /// <summary>Reads a file that a <see cref="DatabaseBuilder"/> made. A table that the file lacks is empty.</summary>
    /// <exception cref="FormatException">The bytes are no such file.</exception>
    public MemoryDatabase(byte[] bytes)
    {
        var file = new DatabaseFile(bytes);
        // Read picks the table by row type. The rows are passed on in file order and not sorted
        // here: the binary searches rely on DatabaseBuilder.Append having sorted them by primary
        // key.
        BoostAbilityLevelConfigTable = new(file.Read<BoostAbilityLevelConfig>());
        CarLevelConfigTable = new(file.Read<CarLevelConfig>());
        ChapterConfigTable = new(file.Read<ChapterConfig>());
        CoinChestConfigTable = new(file.Read<CoinChestConfig>());
        DailyLoginConfigTable = new(file.Read<DailyLoginConfig>());
        ExampleConfigTable = new(file.Read<ExampleConfig>());
        IncomeLevelConfigTable = new(file.Read<IncomeLevelConfig>());
        ShopCommerceConfigTable = new(file.Read<ShopCommerceConfig>());
        SlingLevelConfigTable = new(file.Read<SlingLevelConfig>());
        SurfaceConfigTable = new(file.Read<SurfaceConfig>());
        TaskConfigTable = new(file.Read<TaskConfig>());
        TaskRewardConfigTable = new(file.Read<TaskRewardConfig>());
        UpgradeCameraConfigTable = new(file.Read<UpgradeCameraConfig>());
        UpgradeConfigTable = new(file.Read<UpgradeConfig>());
    }

    public BoostAbilityLevelConfigTable BoostAbilityLevelConfigTable { get; }

    public CarLevelConfigTable CarLevelConfigTable { get; }

    public ChapterConfigTable ChapterConfigTable { get; }

    public CoinChestConfigTable CoinChestConfigTable { get; }

    public DailyLoginConfigTable DailyLoginConfigTable { get; }

    public ExampleConfigTable ExampleConfigTable { get; }

    public IncomeLevelConfigTable IncomeLevelConfigTable { get; }

    public ShopCommerceConfigTable ShopCommerceConfigTable { get; }

    public SlingLevelConfigTable SlingLevelConfigTable { get; }

    public SurfaceConfigTable SurfaceConfigTable { get; }

    public TaskConfigTable TaskConfigTable { get; }

    public TaskRewardConfigTable TaskRewardConfigTable { get; }

    public UpgradeCameraConfigTable UpgradeCameraConfigTable { get; }

    /// <summary>
    /// GameConfigService needs the row with the base car type for each level and type; a car's own
    /// row only overrides it and is not found without it.
    /// </summary>
    public UpgradeConfigTable UpgradeConfigTable { get; }

    /// <summary>
    /// A table left out of this chain would be missing from the built file, and so empty in every
    /// copy made from it. The order of the calls does not matter, as Build follows TableSchema.All.
    /// </summary>
    public DatabaseBuilder ToDatabaseBuilder() => new DatabaseBuilder()
        .Append(BoostAbilityLevelConfigTable.All)
        .Append(CarLevelConfigTable.All)
        .Append(ChapterConfigTable.All)
        .Append(CoinChestConfigTable.All)
        .Append(DailyLoginConfigTable.All)
        .Append(ExampleConfigTable.All)
        .Append(IncomeLevelConfigTable.All)
        .Append(ShopCommerceConfigTable.All)
        .Append(SlingLevelConfigTable.All)
        .Append(SurfaceConfigTable.All)
        .Append(TaskConfigTable.All)
        .Append(TaskRewardConfigTable.All)
        .Append(UpgradeCameraConfigTable.All)
        .Append(UpgradeConfigTable.All);

    /// <summary>
    /// Each call packs all tables into a fresh builder, so several changes are cheaper chained on
    /// one builder than made through one copy after another.
    /// </summary>
    public ImmutableBuilder ToImmutableBuilder() => new(this);
}
