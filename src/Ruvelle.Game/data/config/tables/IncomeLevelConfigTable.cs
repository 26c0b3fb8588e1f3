namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="IncomeLevelConfig"/>, by level.</summary>
public sealed class IncomeLevelConfigTable(IncomeLevelConfig[] rows)
    : LevelTable<IncomeLevelConfig>(rows, row => row.Level);
