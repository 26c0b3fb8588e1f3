/*
 * Ties each row type to its table name and primary key in one list, which the writing and the
 * reading side share. DatabaseBuilder sorts rows and finds repeated keys through KeyOf, and writes
 * tables in the order of the list; DatabaseFile asks Of for the name to look up in the header. A
 * row type without an entry makes both sides throw.
 */
namespace Ruvelle.Game.Data;

/// <summary>What the file knows of a table: its name there, and the primary key that orders its rows.</summary>
public sealed class TableSchema
{
    private readonly Func<object, IComparable> keyOf;

    /// <summary>
    /// Only the entries of All are built, one object per table, so builders can use a schema as a
    /// dictionary key by reference.
    /// </summary>
    private TableSchema(string name, Type rowType, Func<object, IComparable> keyOf)
    {
        Name = name;
        RowType = rowType;
        this.keyOf = keyOf;
    }

    /// <summary>Every table, in the order of the file.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        Table<BoostAbilityLevelConfig>("boost_ability_level_config", row => row.Level),
        Table<CarLevelConfig>("car_level_config", row => row.Level),
        Table<ChapterConfig>("chapter_config", row => row.Chapter),
        Table<CoinChestConfig>("coin_chest_config", row => row.Level),
        Table<DailyLoginConfig>("daily_login_config", row => row.Id),
        Table<ExampleConfig>("example_config", row => row.Type),
        Table<IncomeLevelConfig>("income_level_config", row => row.Level),
        Table<ShopCommerceConfig>("shop_commerce_config", row => (row.Target.Type, row.Target.Target)),
        Table<SlingLevelConfig>("sling_level_config", row => row.Level),
        Table<SurfaceConfig>("surface_config", row => row.Type),
        Table<TaskConfig>("task_config", row => (row.Type, row.Difficulty)),
        Table<TaskRewardConfig>("task_reward_config", row => (row.DayType, row.Id)),
        Table<UpgradeCameraConfig>("upgrade_camera_config", row => (row.Tier, row.Type, row.CarType)),
        Table<UpgradeConfig>("upgrade_config", row => (row.Level, row.Type, row.CarType)),
    ];

    /// <summary>
    /// Stored in the file's header: after a rename, a file written under the old name reads as if
    /// the table were empty.
    /// </summary>
    public string Name { get; }

    public Type RowType { get; }

    public static TableSchema Of<TRow>() =>
        All.FirstOrDefault(table => table.RowType == typeof(TRow))
        ?? throw new ArgumentException($"No table holds rows of {typeof(TRow).Name}.");

    /// <summary>
    /// Tuple keys order by their first field, then the next, so (1, 9) comes before (2, 0). Boxed
    /// keys are equal only when their types match too: to remove chapter 3, pass the int 3, not the
    /// long 3.
    /// </summary>
    public IComparable KeyOf(object row) => keyOf(row);

    private static TableSchema Table<TRow>(string name, Func<TRow, IComparable> keyOf) =>
        new(name, typeof(TRow), row => keyOf((TRow)row));
}
