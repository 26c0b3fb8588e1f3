/*
 * Covers the binary config database from the bytes of its file up to the lookups the game makes. A
 * builder takes rows and produces bytes, and MemoryDatabase reads them back into tables with
 * unique and secondary keys. Some tests use the shipped database, others a small table of sling
 * levels made by the helper at the end. The config service is tested for how it merges rows per
 * car, and a separate reader for CSV text is checked last.
 */
using Ruvelle.Game.Data;
using static Ruvelle.Tests.SaveSamples;

namespace Ruvelle.Tests;

public sealed class ConfigDatabaseTests
{
    [Fact]
    public void The_file_has_the_bytes_worked_out_by_hand()
    {
        // Spelled out by hand instead of taken from the builder, so a change of layout made in
        // both writer and reader would still fail here.
        var bytes = Hex(
            "83",
            "ae", Convert.ToHexString("chapter_config"u8), "92 00 09",
            "b2", Convert.ToHexString("task_reward_config"u8), "92 09 0b",
            "b5", Convert.ToHexString("upgrade_camera_config"u8), "92 14 23",
            "92 92 01 64 92 02 cd0bb8",
            "91 95 02 01 14 c0 91 93 01 0f 00",
            "91 99 02 01 ca3f000000 ca3fc00000 ca40200000 ca41200000 ca41a00000 ca41f00000 03");
        var camera = new UpgradeCameraConfig(2, UpgradeType.Sling, 0.5f, 1.5f, 2.5f, 10, 20, 30, CarType: 3);

        // The rows go in out of order on purpose. The file must list its tables by name and the
        // chapter rows by ascending key, whatever the order of the Append calls.
        Assert.Equal(bytes, new DatabaseBuilder()
            .Append([camera])
            .Append([new ChapterConfig(2, 3000), new ChapterConfig(1, 100)])
            .Append([new TaskRewardConfig(TaskDayType.Weekly, 1, 20, [PlayerCurrency.Gems(15)])])
            .Build());

        var database = new MemoryDatabase(bytes);
        Assert.Equal(camera, database.UpgradeCameraConfigTable.FindByTierAndTypeAndCarType((2, UpgradeType.Sling, 3)));
        Assert.Equal(15, database.TaskRewardConfigTable.FindByDayTypeAndId((TaskDayType.Weekly, 1)).Rewards[0].Amount);
        // No surface rows were written, and such a table reads as empty instead of null. On a
        // missing key TryFind returns false, while the plain Find throws.
        Assert.Empty(database.SurfaceConfigTable.All);
        Assert.False(database.SurfaceConfigTable.TryFindByType(SurfaceType.Grass, out _));
        Assert.Throws<KeyNotFoundException>(() => database.ChapterConfigTable.FindByChapter(3));
    }

    [Fact]
    public void A_file_that_is_cut_short_anywhere_is_refused()
    {
        var bytes = TestServices.ShippedDatabase;
        // The step of 97 samples the possible lengths, starting with the empty file, to keep the
        // test quick; each sampled prefix must be refused when the database is constructed.
        for (var length = 0; length < bytes.Length; length += 97)
            Assert.Throws<FormatException>(() => new MemoryDatabase(bytes[..length]));
    }

    /// <summary>
    /// With rows 1, 5 and 10, level 7 finds 5 below and 10 above. An exact hit gives the same row
    /// both ways, and past either end the side without a row gives null.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(5, 5, 5)]
    [InlineData(7, 5, 10)]
    [InlineData(11, 10, null)]
    public void The_closest_row_lies_on_the_side_asked_for(int level, int? lower, int? higher)
    {
        // Given unsorted, as the closest-row search depends on the build having put the rows in
        // key order.
        var table = Slings(10, 1, 5).SlingLevelConfigTable;
        Assert.Equal(lower, table.FindClosestByLevel(level)?.Level);
        Assert.Equal(higher, table.FindClosestByLevel(level, selectLower: false)?.Level);
        // Both searches agree only on an exact hit, so their equality tells whether the plain
        // lookup should succeed.
        Assert.Equal(lower == higher, table.TryFindByLevel(level, out _));
    }

    [Fact]
    public void Ranges_and_secondary_keys_give_every_matching_row()
    {
        var slings = Slings(1, 5, 10, 12).SlingLevelConfigTable;
        // Both bounds are meant inclusively: 10 is in the result, and 5 is the first row above 2.
        // Bounds given in reverse yield no rows instead of an error.
        Assert.Equal([10, 5], slings.FindRangeByLevel(2, 10, ascending: false).Select(row => row.Level));
        Assert.Empty(slings.FindRangeByLevel(12, 1));

        var shipped = new MemoryDatabase(TestServices.ShippedDatabase);
        var tier = shipped.UpgradeConfigTable.FindByTypeAndTier((UpgradeType.Car, 2));
        // The key of type and tier is not unique, so the lookup returns a group of rows. They are
        // sorted here because only its content is under test.
        Assert.Equal([6, 7, 8, 9, 10], tier.Select(row => row.Level).Order());
        // Equal titles in different rows must be one string instance, so repeated text is held
        // only once.
        Assert.Same(tier[0].Title, tier[1].Title);
        Assert.Equal(ProductType.Starter, Assert.Single(shipped.ShopCommerceConfigTable.FindBySku("starter_bundle")).Target.Type);
        Assert.Empty(shipped.ShopCommerceConfigTable.FindBySku("STARTER_BUNDLE"));
    }

    [Fact]
    public void A_car_row_overrides_its_base_row_field_by_field()
    {
        using var world = new TestWorld();
        var config = TestServices.Start(world, _ => { }, new DatabaseBuilder().Append<UpgradeConfig>(
        [
            new(3, UpgradeType.Car, Tier: 1, Visual: 4, "Tub", PlayerCurrency.Coins(100), CarType: 0),
            new(3, UpgradeType.Car, Tier: -1, Visual: 7, "", PlayerCurrency.Coins(-1), CarType: 2),
            new(4, UpgradeType.Car, Tier: 2, Visual: 2, "No base row", PlayerCurrency.Coins(5), CarType: 2),
        ]).Build()).Get<GameConfigService>();

        Assert.True(config.TryGetUpgradeConfig(3, UpgradeType.Car, 2, out var own));
        Assert.Equal((1, 7, "", 100, 2), (own.Tier, own.Visual, own.Title, own.Cost.Amount, own.CarType));
        // Car 1 has no row of its own and gets the base row, whose car type stays 0.
        Assert.True(config.TryGetUpgradeConfig(3, UpgradeType.Car, 1, out var shared));
        Assert.Equal(("Tub", 0), (shared.Title, shared.CarType));
        // A car row alone is not enough: without a base row at level 4 there is nothing to
        // override, and the lookup fails.
        Assert.False(config.TryGetUpgradeConfig(4, UpgradeType.Car, 2, out _));
    }

    [Fact]
    public void A_changed_copy_leaves_the_database_as_it_was()
    {
        var original = Slings(1, 5, 10);
        var changed = original.ToImmutableBuilder()
            .Replace(new SlingLevelConfig(5, 99), new SlingLevelConfig(2, 7))
            .Remove<SlingLevelConfig>(10)
            .Build();

        Assert.Equal([new(1, 1), new(2, 7), new SlingLevelConfig(5, 99)], changed.SlingLevelConfigTable.All);
        Assert.Equal([1, 5, 10], original.SlingLevelConfigTable.All.Select(row => row.Force));
        // Two rows with the same unique key are rejected, not merged.
        Assert.Throws<ArgumentException>(() => Slings(1, 1));
    }

    [Fact]
    public void The_csv_reader_pads_trims_and_gathers_repeated_columns()
    {
        // The header ends at its empty fifth column, so "ignored" and the value 5 are dropped. The
        // line holding only a space ends the data, which is why "late" is never returned.
        using var reader = new TinyCsvReader(new StringReader("x;y;x;z;;ignored\n a ;\tb;c;\n1;2;3;4;5\n \nlate"));

        Assert.Equal(["a", "b", "c", ""], reader.ReadValues()!);
        var row = reader.ReadValuesWithHeader()!;
        // The column "x" occurs twice, so its values are gathered into a list, and the row has
        // three entries for four columns.
        Assert.Equal(["1", "3"], Assert.IsType<List<string>>(row["x"]));
        Assert.Equal((3, "4"), (row.Count, row["z"]));
        Assert.Null(reader.ReadValues());
        Assert.Equal("Header is null.", Assert.Throws<InvalidDataException>(() => new TinyCsvReader(TextReader.Null)).Message);
    }

    /// <summary>
    /// Force is set equal to the level, so a row can be recognised by either number.
    /// </summary>
    private static MemoryDatabase Slings(params int[] levels) =>
        new(new DatabaseBuilder().Append(levels.Select(level => new SlingLevelConfig(level, level))).Build());
}
