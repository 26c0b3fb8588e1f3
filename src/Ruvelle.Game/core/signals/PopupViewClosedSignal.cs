using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>A popup has finished closing.</summary>
public readonly record struct PopupViewClosedSignal(PopupType Type);
