namespace Ruvelle.Game.UI;

/// <summary>Awaitable. The lobby changes section; a <paramref name="FocusIndex"/> below 0 focuses nothing.</summary>
public readonly record struct ToggleSectionSignal(Section.Tab Open, Section.Tab Close, int FocusIndex);

/// <summary>Awaitable. A section is to bring one of its entries into view.</summary>
public readonly record struct SetSectionFocusTabSignal(Section.Tab Section, int FocusIndex);
