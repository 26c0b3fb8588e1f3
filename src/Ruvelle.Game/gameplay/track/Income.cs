using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Gameplay;

/// <summary>What the income upgrade does to the coins earned on the track.</summary>
public static class Income
{
    /// <summary>1 for a level that the table lacks.</summary>
    public static float Multiplier(GameConfigService config, UpgradeService upgrades) =>
        config.Database.IncomeLevelConfigTable.TryFindByLevel(upgrades.GetCurrentLevel(UpgradeType.Income), out var row)
            ? row.Multiplier
            : 1;
}
