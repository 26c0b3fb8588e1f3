namespace Ruvelle.Game.Data;

/// <summary>Every <see cref="CoinChestConfig"/>, by level.</summary>
public sealed class CoinChestConfigTable(CoinChestConfig[] rows)
    : LevelTable<CoinChestConfig>(rows, row => row.Level);
