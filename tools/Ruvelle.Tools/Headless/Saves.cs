using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Headless;

/// <summary>Edits that turn a new save into that of a player who is under way.</summary>
public static class Saves
{
    /// <summary>Some runs into the chapter, with today's login reward claimed so that no popup greets them.</summary>
    /// <param name="level">Of the sling, the car and the income.</param>
    public static void Played(PlayerData save, int runs, int level = 1, long coins = 0)
    {
        save.ChapterData.FinishedAmount = runs;
        save.Upgrades.Data[UpgradeType.Sling] = save.Upgrades.Data[UpgradeType.Car] = save.Upgrades.Data[UpgradeType.Income] = level;
        save.Inventory.Currencies.RemoveAll(held => held.Type == CurrencyType.Coins);
        save.Inventory.Currencies.Add(PlayerCurrency.Coins(coins));
        save.DailyLogin.Seen = save.DailyLogin.Claimed = true;
        save.DayResetAt = new HeadlessOptions().Now.AddHours(12).ToUnixTimeSeconds();
    }

    /// <summary>Launches cost energy, and the wait for the next unit has just begun.</summary>
    public static void WithEnergy(PlayerData save, long energy)
    {
        save.Inventory.EnergySystemUnlocked = true;
        save.Inventory.LastEnergyProducedAt = new HeadlessOptions().Now.ToUnixTimeSeconds();
        save.Inventory.Currencies.RemoveAll(held => held.Type == CurrencyType.Energy);
        save.Inventory.Currencies.Add(PlayerCurrency.Energy(energy));
    }
}
