using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>The one way to show an alert.</summary>
public readonly record struct ShowCustomAlertSignal(InfoAlertType Type, IAlertData Data);
