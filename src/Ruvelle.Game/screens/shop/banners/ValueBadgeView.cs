using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>Says how good a deal an offer is, and hides when there is nothing to say.</summary>
public sealed class ValueBadgeView : Component
{
    public required Label valueText;

    public void Setup(string? value)
    {
        Owner.TrySetActive(!string.IsNullOrEmpty(value));
        valueText.TrySetText(value ?? "");
    }
}
