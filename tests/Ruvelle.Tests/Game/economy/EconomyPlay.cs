using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

/// <summary>The moves that the economy's tests share.</summary>
public static class EconomyPlay
{
    /// <summary>The game as shipped, but for one table, whose rows are these.</summary>
    public static TestGame StartWithTable<TRow>(params TRow[] rows)
        where TRow : class
    {
        var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, GameConfigService.ResourcePath));
        var database = new MemoryDatabase(shipped).ToDatabaseBuilder().Append(rows).Build();
        return TestGame.Start(new HeadlessOptions
        {
            Content = catalog => catalog.Add(GameConfigService.ResourcePath, () => database),
        });
    }

    public static long Now(this TestGame game) => game.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static MemoryDatabase Tables(this TestGame game) => game.Get<GameConfigService>().Database;

    /// <summary>Sets the wall clock, forwards or backwards, and lets the game notice.</summary>
    public static void MoveClockTo(this TestGame game, long unixSeconds)
    {
        game.Clock.AdjustTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds));
        game.RunFrames();
    }

    public static void MoveClockBy(this TestGame game, TimeSpan span) => game.MoveClockTo(game.Now() + (long)span.TotalSeconds);

    public static void Give(this TestGame game, PlayerCurrency currency) => game.Get<InventoryService>().TryDeposit(currency);

    public static void SetAmount(this TestGame game, PlayerCurrency currency)
    {
        game.Save.Inventory.Currencies.RemoveAll(currency.IsEqual);
        game.Save.Inventory.Deposit(currency);
    }

    public static UpgradeConfig Row(this TestGame game, UpgradeType line, int level) =>
        game.Tables().UpgradeConfigTable.FindByLevelAndTypeAndCarType((level, line, UpgradeConfig.BaseCarType));

    public static List<UpgradeConfig> Rows(this TestGame game, UpgradeType line) =>
        [.. game.Tables().UpgradeConfigTable.All.Where(row => row.Type == line && row.CarType == UpgradeConfig.BaseCarType)];

    /// <summary>Runs a step that may wait for a popup, closes it, and returns what it was opened with, if anything.</summary>
    public static TView? Shown<TView>(this TestGame game, PopupType popup, Func<Job> step)
        where TView : struct, IViewData
    {
        var requests = game.Record<TogglePopupUiSignal>();
        var job = step();
        var view = requests.Select(request => request.ViewData).OfType<TView>().Cast<TView?>().SingleOrDefault();

        game.RunUntil(() => job.IsCompleted || game.IsOpen(popup));
        if (!job.IsCompleted)
        {
            game.RunUntilOpen(popup);
            game.Await(game.PublishAsync(TogglePopupUiSignal.Close(popup)));
        }

        game.Await(job);
        return view;
    }

    /// <summary>Two currencies are equal whatever their amounts, which is not what a test wants to compare.</summary>
    public static (CurrencyType, long)[] Amounts(this IEnumerable<PlayerCurrency> currencies) =>
        [.. currencies.Select(currency => (currency.Type, currency.Amount))];
}
