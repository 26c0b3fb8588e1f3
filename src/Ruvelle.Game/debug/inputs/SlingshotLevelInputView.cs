using Ruvelle.Game.Data;

namespace Ruvelle.Game.Debugging;

/// <summary>The level input of the sling.</summary>
public sealed class SlingshotLevelInputView() : LevelInputView(UpgradeType.Sling);
