/*
 * Searches a layer against its drawing order, last child first and children before their parent,
 * so the first hit is the frontmost.
 */
namespace Ruvelle.Engine.UI;

/// <summary>Finds what lies under the pointer, from front to back.</summary>
internal static class HitTest
{
    public static UiRect? InLayer(Canvas layer, Vector2 point) =>
        CanvasGroup.Over(layer.Owner.Parent).BlocksPointer ? Search(layer.Owner, point) : null;

    private static UiRect? Search(SceneObject part, Vector2 point)
    {
        // Shuts out the whole branch, whatever its children would take.
        if (part.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // Children hanging over a mask's edge are not painted there, so they must not be hit there
        // either.
        if (part.Find<Mask>() is { Enabled: true } mask && !mask.Area.ContainsScreenPoint(point))
            return null;

        for (var i = part.Children.Count - 1; i >= 0; i--)
        {
            if (!Canvas.IsOutsideLayer(part.Children[i]) && Search(part.Children[i], point) is { } hit)
                return hit;
        }

        // Null lets the caller go on to the siblings behind.
        return part is UiRect area && TakesPointer(area) && area.ContainsScreenPoint(point) ? area : null;
    }

    private static bool TakesPointer(UiRect area)
    {
        for (var i = 0; i < area.Components.Count; i++)
        {
            var component = area.Components[i];
            if (component is Graphic { Enabled: true, BlocksPointer: true } || PointerRouter.Listens<IPointerListener>(component))
                return true;
        }

        return false;
    }
}
