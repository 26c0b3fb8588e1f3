using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Data;

/// <summary>Loads the config database while the core scope is built, and hands it out.</summary>
public sealed class GameConfigService : Component, IInitializable
{
    /// <summary>The address of the database's bytes, and the file's path beside the program.</summary>
    public const string ResourcePath = "Data/game_config";

    public MemoryDatabase Database { get; private set; } = null!;

    public void Initialize() => Database = new MemoryDatabase(
        World.Current.Assets.LoadNow<byte[]>(ResourcePath)
        ?? throw new FileNotFoundException($"The config database {ResourcePath} is missing."));

    /// <summary>The base row of an upgrade level, with whatever the car type's own row changes.</summary>
    public bool TryGetUpgradeConfig(int level, UpgradeType type, int carType, [NotNullWhen(true)] out UpgradeConfig? config)
    {
        var table = Database.UpgradeConfigTable;
        if (!table.TryFindByLevelAndTypeAndCarType((level, type, UpgradeConfig.BaseCarType), out config))
            return false;

        if (carType != UpgradeConfig.BaseCarType && table.TryFindByLevelAndTypeAndCarType((level, type, carType), out var own))
            config = Inherit(own, config);
        return true;
    }

    private static UpgradeConfig Inherit(UpgradeConfig own, UpgradeConfig baseRow) => own with
    {
        Tier = own.Tier == UpgradeConfig.Inherited ? baseRow.Tier : own.Tier,
        Visual = own.Visual == UpgradeConfig.Inherited ? baseRow.Visual : own.Visual,
        Cost = own.Cost.Amount == UpgradeConfig.Inherited ? baseRow.Cost : own.Cost,
    };
}
