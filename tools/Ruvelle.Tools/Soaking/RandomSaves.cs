using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Soaking;

/// <summary>Where an episode starts: seeds take turns at a new player, one in mid-game and one near the end.</summary>
internal static class RandomSaves
{
    public static Action<PlayerData>? For(int seed, Random random) => (seed % 3) switch
    {
        0 => null,
        1 => save => UnderWay(save, random, level: random.Next(2, 30)),
        _ => save => UnderWay(save, random, level: random.Next(30, 61)),
    };

    private static void UnderWay(PlayerData save, Random random, int level)
    {
        // From penniless to able to buy everything, with every order of magnitude as likely as the next.
        Saves.Played(save, runs: level, level, coins: (long)Math.Pow(10, 9 * random.NextDouble()) - 1);
        save.Session = level;
        save.ChapterData.Chapter = random.Next(1, 3);
        save.Inventory.Currencies.Add(PlayerCurrency.Gems(random.Next(50)));

        if (random.Next(2) == 0)
            Saves.WithOffers(save);
        if (level >= EnergyService.EnergySystemUnlockCarLevel)
            Saves.WithEnergy(save, random.Next(21));
    }
}
