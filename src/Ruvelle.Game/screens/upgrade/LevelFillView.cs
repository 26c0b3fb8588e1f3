using Ruvelle.Game.Core;

namespace Ruvelle.Game.Screens;

/// <summary>A row of pips: one for each level of a tier, filled for those that are reached.</summary>
public sealed class LevelFillView : Component
{
    /// <summary>The slots.</summary>
    public required SceneObject[] maxObjects;

    /// <summary>The marks that fill them.</summary>
    public required SceneObject[] fillObjects;

    public void Setup(int current, int max)
    {
        ShowFirst(max, maxObjects);
        ShowFirst(current, fillObjects);
    }

    private static void ShowFirst(int count, SceneObject[] pips)
    {
        for (var i = 0; i < pips.Length; i++)
            pips[i].TrySetActive(i < count);
    }
}
