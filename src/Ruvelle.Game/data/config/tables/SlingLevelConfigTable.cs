namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="SlingLevelConfig"/>, by level.</summary>
public sealed class SlingLevelConfigTable(SlingLevelConfig[] rows)
    : LevelTable<SlingLevelConfig>(rows, row => row.Level);
