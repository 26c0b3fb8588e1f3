namespace Ruvelle.Engine.UI;

/// <summary>Lays out a tree from the top down: every width first, because the height of wrapped text depends on it.</summary>
internal static class LayoutPass
{
    public static void Run(UiRect root)
    {
        var isPlaced = root.Parent?.Find<LayoutGroup>() is { Enabled: true };
        Arrange(root, Axes.X, isPlaced);
        Arrange(root, Axes.Y, isPlaced);
    }

    /// <summary>The length that a rectangle's layout element or its content asks for, if either does.</summary>
    public static float? WantedLength(UiRect area, int axis) =>
        (area.Find<LayoutElement>() is { Enabled: true } element ? element.Preferred(axis) : null) ?? FittedLength(area, axis);

    private static float? FittedLength(UiRect area, int axis) =>
        area.Find<FitToContent>() is { Enabled: true } fit ? fit.Length(axis) : null;

    private static void Arrange(SceneObject part, int axis, bool isPlaced)
    {
        if (!isPlaced && part is UiRect area && FittedLength(area, axis) is { } length)
            area.SetLength(axis, length);

        var group = part.Find<LayoutGroup>() is { Enabled: true } enabledGroup ? enabledGroup : null;
        group?.Arrange(axis);
        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i] is { Active: true } child)
                Arrange(child, axis, group is not null && LayoutGroup.IsItem(child));
        }
    }
}
