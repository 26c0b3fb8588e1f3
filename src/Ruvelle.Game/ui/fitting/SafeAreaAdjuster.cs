using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>
/// Keeps rectangles clear of the screen's cut-outs at the top and the sides. They always reach the bottom edge.
/// </summary>
public sealed class SafeAreaAdjuster : Component, IInitializable
{
    public UiRect?[] _areasToAdjust = [];

    private (Vector2 Min, Vector2 Max) ignoreAnchors;

    public void Initialize()
    {
        var min = new Vector2(Screen.SafeArea.Min.X / Screen.Width, 0);
        var max = Screen.SafeArea.Max / Screen.Size;
        foreach (var area in _areasToAdjust)
        {
            if (area.Exists())
                (area.AnchorMin, area.AnchorMax) = (min, max);
        }

        ignoreAnchors = (-min / (max - min), Vector2.One + (Vector2.One - max) / (max - min));
    }

    /// <summary>The anchors with which a child of an adjusted rectangle covers the whole screen again.</summary>
    public (Vector2 Min, Vector2 Max) GetIgnoreAnchors() => ignoreAnchors;
}
