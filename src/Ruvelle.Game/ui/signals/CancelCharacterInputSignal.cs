namespace Ruvelle.Game.UI;

/// <summary>A popup is about to open, so the touch in progress must be dropped.</summary>
public readonly record struct CancelCharacterInputSignal;
