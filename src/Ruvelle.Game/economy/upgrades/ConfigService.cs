using System.Diagnostics.CodeAnalysis;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Economy;

/// <summary>Knows what a level of an upgrade costs.</summary>
public sealed class ConfigService
{
    [Inject] private readonly GameConfigService gameConfigService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;

    public static bool HasRemoteUpgradeConfig(int level, UpgradeType type, [NotNullWhen(true)] out UpgradeRemoteConfig? config)
    {
        config = PelmoraConfig.remoteConfig.Upgrades?.FirstOrDefault(entry => entry.Level == level && entry.Type == type);
        return config is not null;
    }

    /// <summary>
    /// The remote price or else the table's, scaled for the chapter unless it is in gems. The caller may change
    /// <paramref name="cost"/>. False when the line has no such level.
    /// </summary>
    public bool GetUpgradeCost(int level, UpgradeType type, [NotNullWhen(true)] out PlayerCurrency? cost)
    {
        cost = null;
        if (!gameConfigService.TryGetUpgradeConfig(level, type, UpgradeConfig.BaseCarType, out var row))
            return false;

        HasRemoteUpgradeConfig(level, type, out var remote);
        cost = PlayerCurrency.Copy(remote?.Cost ?? row.Cost);

        var factor = PelmoraConfig.remoteConfig.WorldCostScaling * (playerDataStore.PlayerData.ChapterData.Chapter - 1);
        if (cost.Type != CurrencyType.Gems && factor > 0)
            cost.Amount = (long)MathF.Floor(factor * cost.Amount);
        return true;
    }
}
