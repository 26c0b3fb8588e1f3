/*
 * Checks the game's tables from two sides. Bad CSV text is written into a test world's data
 * folder, and the baker must refuse it with the file, the line and the problem. The shipped
 * database, opened once for the class, must hold unbroken upgrade levels whose cost and effect
 * rise, and the rows that are looked up by fixed keys.
 */
using Ruvelle.Content.Tables;
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class TableTests
{
    private const string Header = "Type;Level;Tier;Visual;Title;Cost;CarType\n";
    private const string GoodRow = "Car;1;1;1;Tub;0 Coins;0\n";

    private static readonly MemoryDatabase Shipped = new(TestServices.ShippedDatabase);

    [Theory]
    [InlineData(Header + GoodRow + "Car;two;1;1;Tub;5 Coins;0", 3, "Level is 'two'")]
    [InlineData(Header + "Boat;1;1;1;Tub;5 Coins;0", 2, "Type is 'Boat'")]
    [InlineData(Header + "Car;1;1;1;Tub;5;0", 2, "Cost is '5'")]
    [InlineData(Header + "Car;1;1", 2, "Visual is ''")]
    [InlineData(Header + GoodRow + GoodRow, 3, "same key")]
    [InlineData(Header + GoodRow + "\n" + GoodRow, 3, "blank line")]
    [InlineData("Type;Tier\nCar;1", 2, "no column Level")]
    [InlineData("", 1, "Header is null.")]
    public void A_bad_row_is_named_by_file_and_line(string csv, int line, string problem)
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.World.DataFolder, "upgrade_config.csv");
        File.WriteAllText(path, csv);

        var message = Assert.Throws<TableException>(() => TableBaker.Build(world.World.DataFolder)).Message;

        Assert.StartsWith($"{path}({line}): error: ", message);
        Assert.Contains(problem, message);
    }

    [Theory]
    [InlineData(UpgradeType.Sling, 1, 60, 6)]
    [InlineData(UpgradeType.Car, 1, 60, 12)]
    [InlineData(UpgradeType.Income, 1, 60, 6)]
    [InlineData(UpgradeType.Booster, 0, 20, 4)]
    public void Every_level_does_more_and_costs_more_than_the_last(UpgradeType type, int first, int last, int visuals)
    {
        var rows = Shipped.UpgradeConfigTable.All.Where(row => row.Type == type && row.CarType == 0).ToList();
        var effects = rows.Select(row => type switch
        {
            UpgradeType.Sling => Shipped.SlingLevelConfigTable.FindByLevel(row.Level).Force,
            UpgradeType.Car => Shipped.CarLevelConfigTable.FindByLevel(row.Level).ExtraForce,
            UpgradeType.Income => Shipped.IncomeLevelConfigTable.FindByLevel(row.Level).Multiplier,
            _ => Shipped.BoostAbilityLevelConfigTable.FindByLevel(row.Level).Force,
        }).ToList();

        Assert.Equal(Enumerable.Range(first, last - first + 1), rows.Select(row => row.Level));
        // Distinct keeps the order of first appearance, so the visuals must come up as 1, 2, 3
        // without a gap, though several levels may share one.
        Assert.Equal(Enumerable.Range(1, visuals), rows.Select(row => row.Visual).Distinct());
        // Sorting the distinct costs gives back the same list only if each is above the one
        // before: 5, 5, 8 turns into 5, 8, and 5, 9, 8 into 5, 8, 9, so both fail.
        Assert.Equal(rows.Select(row => row.Cost.Amount).Distinct().Order(), rows.Select(row => row.Cost.Amount));
        Assert.Equal(effects.Distinct().Order(), effects);
    }

    [Fact]
    public void The_rows_that_the_game_asks_for_by_name_are_there()
    {
        CommerceTarget[] offers =
        [
            new(ProductType.NoAds, 1), new(ProductType.NoAds, 2), new(ProductType.NoAds, 3),
            new(ProductType.Starter, 1), new(ProductType.CoinBoostPack, 1), new(ProductType.Progression, 1),
        ];

        Assert.All(offers, offer => Assert.Single(
            Shipped.ShopCommerceConfigTable.FindBySku(Shipped.ShopCommerceConfigTable.FindByTarget(offer).Sku)));
        // The first value of each enum is left out, and the others must appear in the table in the
        // enum's order.
        Assert.Equal(Enum.GetValues<SurfaceType>()[1..], Shipped.SurfaceConfigTable.All.Select(row => row.Type));
        Assert.Equal(Enum.GetValues<DailyTaskType>()[1..], Shipped.TaskConfigTable.All.Select(row => row.Type).Distinct());
        Assert.Equal(Enumerable.Range(0, 7), Shipped.DailyLoginConfigTable.All.Select(row => row.Id));
    }
}
