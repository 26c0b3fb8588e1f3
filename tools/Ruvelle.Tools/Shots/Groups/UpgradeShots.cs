/*
 * Shows the upgrade screen in two games, one with a poor beginner and one with a rich player late
 * in a chapter. The early game goes from the plain screen to a purchase and then to a new car with
 * an alert over it. The late one is taken as it starts and again with prices long enough to strain
 * the layout.
 */
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The screen between runs, early and late in a chapter, and the alerts.</summary>
internal sealed class UpgradeShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        TakeEarly(shoot);
        TakeLate(shoot);
    }

    private static void TakeEarly(Shoot shoot)
    {
        using var game = shoot.StartGame(save => Saves.Played(save, runs: 2, level: 4, coins: 100));
        game.Run(seconds: 1);
        shoot.Save("upgrade-early");

        game.Tap("Sling card");
        game.Run(seconds: 0.2f);
        shoot.Save("upgrade-bought");

        // From level 4 straight to 6, the first level of the car's second tier, which brings up
        // the announcement awaited below.
        game.Get<UpgradeService>().SetUpgradeLevel(UpgradeType.Car, 6);
        game.RunUntil(() => game.Shows("NEW UPGRADE!"));
        // Published only once the announcement is showing, so that both are in the same picture.
        var task = new DailyTaskAlert.AlertData("Open 4 chests", 4, 4, Completed: true);
        game.Publish(new ShowCustomAlertSignal(InfoAlertType.DailyTask, task));
        game.Run(seconds: 0.8f);
        shoot.Save("upgrade-new-car");
    }

    private static void TakeLate(Shoot shoot)
    {
        using var game = shoot.StartGame(Late);
        game.Run(seconds: 3);
        shoot.Save("upgrade-late");

        // Changed after "upgrade-late" has been saved, so that picture keeps the usual prices. The
        // sling and car entries are for level 48, one past the 47 in the save.
        PelmoraConfig.remoteConfig.UpgradeFlowType = UpgradeFlowType.Gems;
        PelmoraConfig.remoteConfig.Upgrades =
        [
            new() { Type = UpgradeType.Sling, Level = 48, Cost = PlayerCurrency.Coins(4_888_888) },
            new() { Type = UpgradeType.Car, Level = 48, Cost = PlayerCurrency.Coins(8_888_888) },
            new() { Type = UpgradeType.Booster, Level = 1, Cost = PlayerCurrency.Coins(8_888_888) },
        ];
        game.Get<InventoryService>().TryDeposit(PlayerCurrency.Gems(25));
        game.Run(seconds: 1);
        shoot.Save("upgrade-long-prices");
    }

    /// <summary>Every badge, a full line and a fortune.</summary>
    private static void Late(PlayerData save)
    {
        Saves.Played(save, runs: 40, level: 47, coins: 7_654_321);
        save.Upgrades.Data[UpgradeType.Income] = 60;
        save.Upgrades.Data[UpgradeType.Booster] = 12;
        // Counted from the headless clock's usual start and not from the real time, which leaves
        // 5000 seconds, or 1:23:20, at that moment.
        save.ShopData.DoubleChestExpireAt = HeadlessOptions.UsualStart.ToUnixTimeSeconds() + 5000;
        Saves.WithOffers(save);
    }
}
