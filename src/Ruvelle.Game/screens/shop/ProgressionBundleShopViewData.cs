namespace Ruvelle.Game.Screens;

/// <summary>The shop's slot for a cleared chapter's bundle. Everything is empty unless it is active.</summary>
public readonly record struct ProgressionBundleShopViewData(
    bool Active,
    string VisualKey,
    ProgressionBundleView.ViewData View);
