using Ruvelle.Game.Data;

namespace Ruvelle.Game.Debugging;

/// <summary>The level input of the income.</summary>
public sealed class CoinLevelInputView() : LevelInputView(UpgradeType.Income);
