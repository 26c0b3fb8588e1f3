using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>Awaitable. Asks the lobby to switch section; an <paramref name="Index"/> below 0 focuses nothing.</summary>
public readonly record struct TryToggleSectionSignal(Section.Tab Section, int Index);
