namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="CarLevelConfig"/>, by level.</summary>
public sealed class CarLevelConfigTable(CarLevelConfig[] rows)
    : LevelTable<CarLevelConfig>(rows, row => row.Level);
