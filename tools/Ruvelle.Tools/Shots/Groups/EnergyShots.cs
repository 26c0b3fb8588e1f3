/*
 * Plays one game from a save with large balances and little energy, picturing the header, the
 * energy panel, the panel with its offers used up, and the aim. The limits are reached by editing
 * the save and counting ads as watched, not by buying or watching.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Shots;

/// <summary>The whole header with large amounts, and the energy panel with all of its offers open and all used up.</summary>
internal sealed class EnergyShots : IShotGroup
{
    public void Take(Shoot shoot)
    {
        using var game = shoot.StartGame(RichButTired);
        game.Run(seconds: 1);
        shoot.Save("energy-header");

        game.Tap("Header/Energy");
        game.RunUntilOpen(PopupType.EnergyPanel);
        game.Run(seconds: 0.5f);
        shoot.Save("energy-panel");

        game.Save.ShopData.EnergyPurchasedToday = 4;
        // Ends only because each counted ad lowers the amount left, so it works whatever the daily
        // limit is.
        while (game.Get<AdService>().GetRewardedAdAmountLeft(PelmoraConfig.AD_REW_MORE_ENERGY) > 0)
            game.Get<AdService>().IncreasedWatchedAdAmount(PelmoraConfig.AD_REW_MORE_ENERGY);
        game.Tap("Free");
        game.Run(seconds: 1.4f);
        shoot.Save("energy-used-up");

        game.Tap("Close");
        game.Run(seconds: 1);
        game.Aim(pull: 0.6f);
        game.Run(seconds: 1);
        shoot.Save("energy-aiming");
    }

    private static void RichButTired(PlayerData save)
    {
        Saves.Played(save, runs: 2, coins: 8_888_888);
        Saves.WithEnergy(save, 7);
        // Gems are deposited on top of the balance, whereas the two helpers above replace theirs.
        save.Inventory.Deposit(PlayerCurrency.Gems(888_800));
    }
}
