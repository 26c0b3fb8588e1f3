using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>What the entries of a header share: they can be tapped, and a highlight lifts them above the popups.</summary>
public abstract class HeaderEntry : LandingSpot
{
    public const string HighlightClip = "Simple_UI_Highlight";
    public const string ResetClip = "Simple_UI_Reset";

    /// <summary>Sorts by its own order while the entry is highlighted.</summary>
    public required Canvas canvas;

    public SceneObject? increasePanel;

    public Action<PlayerCurrency>? OnClicked { get; set; }

    /// <summary>The empty currency until the entry has been set up.</summary>
    public abstract PlayerCurrency GetCurrency();

    protected override void ShowHighlight() => canvas.OverrideSorting = IsHighlighted;
}
