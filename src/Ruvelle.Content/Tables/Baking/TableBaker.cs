/*
 * Reads each CSV table into typed rows and appends them to one DatabaseBuilder. Bake gets the
 * bytes from Build and writes them to disk; Build makes its own baker, runs the three groups of
 * tables and only then builds. Every table goes through Add, which takes the file name and key
 * from TableSchema and is given a lambda that maps columns to constructor arguments. The first bad
 * table stops the whole run with a TableException.
 */
using Ruvelle.Game.Data;

namespace Ruvelle.Content.Tables;

/// <summary>Turns the balance tables, one CSV file each, into the config database.</summary>
public sealed class TableBaker
{
    private readonly DatabaseBuilder builder = new();
    private readonly string folder;

    private TableBaker(string folder) => this.folder = folder;

    /// <summary>Writes the database to its place below <paramref name="programFolder"/>.</summary>
    /// <exception cref="TableException">A table is missing or has a bad row.</exception>
    public static void Bake(string tablesFolder, string programFolder)
    {
        // Every table is parsed before the disk is touched, so a bad one leaves an earlier
        // database in place.
        var bytes = Build(tablesFolder);
        var path = Path.Combine(programFolder, GameConfigService.ResourcePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, bytes);
    }

    /// <exception cref="TableException">A table is missing or has a bad row.</exception>
    public static byte[] Build(string tablesFolder)
    {
        var baker = new TableBaker(tablesFolder);
        baker.AddUpgrades();
        baker.AddWorld();
        baker.AddRewards();
        return baker.builder.Build();
    }

    private void AddUpgrades()
    {
        Add(row => new UpgradeConfig(
            row.Int("Level"), row.Choice<UpgradeType>("Type"), row.Int("Tier"), row.Int("Visual"), row.Text("Title"),
            row.Currency("Cost"), row.Int("CarType")));
        // Arguments go by position and six in a row are floats, so swapping two of these columns
        // still compiles.
        Add(row => new UpgradeCameraConfig(
            row.Int("Tier"), row.Choice<UpgradeType>("Type"), row.Float("PosX"), row.Float("PosY"), row.Float("PosZ"),
            row.Float("RotX"), row.Float("RotY"), row.Float("RotZ"), row.Int("CarType")));
        Add(row => new SlingLevelConfig(row.Int("Level"), row.Float("Force")));
        Add(row => new CarLevelConfig(row.Int("Level"), row.Float("FrictionMultiplier"), row.Float("ExtraForce")));
        Add(row => new IncomeLevelConfig(row.Int("Level"), row.Float("Multiplier")));
        Add(row => new BoostAbilityLevelConfig(row.Int("Level"), row.Float("Duration"), row.Float("Force")));
    }

    private void AddWorld()
    {
        Add(row => new ChapterConfig(row.Int("Chapter"), row.Int("Distance")));
        Add(row => new SurfaceConfig(
            row.Choice<SurfaceType>("Type"), row.Text("MaterialKey"), row.Float("DynamicFriction"), row.Float("StaticFriction"),
            row.Float("WheelBounceAmplitude"), row.Float("BodyPerlinMultiplier")));
        Add(row => new ExampleConfig(row.Int("Type"), row.Text("Title")));
    }

    private void AddRewards()
    {
        Add(row => new CoinChestConfig(row.Int("Level"), row.Long("Coins")));
        Add(row => new DailyLoginConfig(row.Int("Id"), row.Flag("DoubleRewards"), row.Currencies("Reward")));
        // Reward is a plain whole number here, not a list of currency amounts as in the other
        // tables of this group that have the column.
        Add(row => new TaskConfig(
            row.Choice<DailyTaskType>("Type"), row.Choice<TaskDifficultyType>("Difficulty"),
            row.Int("Required"), row.Int("Reward")));
        Add(row => new TaskRewardConfig(
            row.Choice<TaskDayType>("DayType"), row.Int("Id"), row.Int("Amount"), row.Currencies("Reward")));
        // Cost and AlternativeCost may be left empty, which gives the empty amount, but at least
        // one Reward must be filled.
        Add(row => new ShopCommerceConfig(
            new CommerceTarget(row.Choice<ProductType>("Type"), row.Int("Target")), row.Text("Title"), row.Text("Sku"),
            row.Currency("Cost"), row.Currency("AlternativeCost"), row.Currencies("Reward")));
    }

    private void Add<TRow>(Func<CsvRow, TRow> parse)
        where TRow : class
    {
        var table = TableSchema.Of<TRow>();
        var path = Path.Combine(folder, table.Name + ".csv");
        var rows = new Dictionary<IComparable, TRow>();
        // Stays at 1 while the file is opened and is 2 for the first data row, since the header
        // takes the first line.
        var line = 1;
        try
        {
            using var text = File.OpenText(path);
            using var reader = new TinyCsvReader(text);
            for (line++; reader.ReadValuesWithHeader() is { } cells; line++)
            {
                var row = parse(new CsvRow(cells));
                if (!rows.TryAdd(table.KeyOf(row), row))
                    throw new FormatException($"An earlier row has the same key, {table.KeyOf(row)}.");
            }

            // The reader stops at a blank line as well as at the end, so the rest is read to tell
            // the two apart. Trailing blank lines pass, while rows after a gap would otherwise be
            // dropped unnoticed.
            if (!string.IsNullOrWhiteSpace(text.ReadToEnd()))
                throw new FormatException("A blank line ends the table, but rows follow it.");
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or IOException)
        {
            throw new TableException(path, line, exception.Message);
        }

        // Reached only when the whole table has been read, so the builder never gets half a table.
        builder.Append(rows.Values);
    }
}
