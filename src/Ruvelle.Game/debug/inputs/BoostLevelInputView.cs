using Ruvelle.Game.Data;

namespace Ruvelle.Game.Debugging;

/// <summary>The level input of the booster.</summary>
public sealed class BoostLevelInputView() : LevelInputView(UpgradeType.Booster);
