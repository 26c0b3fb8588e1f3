using Ruvelle.Game.Data;

namespace Ruvelle.Game.Debugging;

/// <summary>The level input of the car.</summary>
public sealed class CarLevelInputView() : LevelInputView(UpgradeType.Car);
