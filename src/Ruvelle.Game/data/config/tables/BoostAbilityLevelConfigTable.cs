namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="BoostAbilityLevelConfig"/>, by level.</summary>
public sealed class BoostAbilityLevelConfigTable(BoostAbilityLevelConfig[] rows)
    : LevelTable<BoostAbilityLevelConfig>(rows, row => row.Level);
