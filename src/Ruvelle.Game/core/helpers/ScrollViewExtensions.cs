/*
 * Turns a point in the content into a normalized scroll position, where 0 is the left or bottom
 * and 1 the right or top. The item overloads first convert the item's centre to such a point; the
 * result is then either set at once or approached frame by frame.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>Brings a point or an item of a scroll view's content into the middle of its viewport.</summary>
public static class ScrollViewExtensions
{
    /// <param name="focusPoint">In the content's units, from its bottom left corner.</param>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var scale = scrollView.Content.LocalScale.AsVector2();
        var viewport = scrollView.Viewport.Size;
        // The part of the scaled content that the viewport cannot show. With content 1000 high, a
        // viewport of 400 and a focus at 500, overflow is 600 and offset 300, giving 0.5; a focus
        // at 100 gives -100, clamped to 0.
        var overflow = scrollView.Content.Size * scale - viewport;
        var offset = focusPoint * scale - viewport / 2;

        // An axis that cannot scroll keeps its current position, which also avoids dividing by an
        // overflow of 0.
        var position = scrollView.NormalizedPosition;
        if (scrollView.Horizontal && overflow.X > 0)
            position.X = Scalar.Clamp01(offset.X / overflow.X);
        if (scrollView.Vertical && overflow.Y > 0)
            position.Y = Scalar.Clamp01(offset.Y / overflow.Y);
        return position;
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, UiRect item)
    {
        var content = scrollView.Content;
        var centre = content.PointToLocal(item.PointToWorld(new Vector3(item.Rect.Center, 0))).AsVector2();
        // Subtracting the rectangle's minimum makes the point count from the bottom left corner,
        // wherever the content's origin lies.
        return scrollView.CalculateFocusedScrollPosition(centre - content.Rect.Min);
    }

    public static void FocusAtPoint(this ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

    public static void FocusOnItem(this ScrollView scrollView, UiRect item) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

    public static void FocusTop(this ScrollView scrollView) => scrollView.NormalizedPosition = Vector2.One;

    public static void FocusBottom(this ScrollView scrollView) => scrollView.NormalizedPosition = Vector2.Zero;

    /// <summary>Takes 1 / <paramref name="speed"/> seconds, whatever the time scale.</summary>
    public static Job FocusAtPointSmooth(this ScrollView scrollView, Vector2 focusPoint, float speed) =>
        LerpToScrollPosition(scrollView, scrollView.CalculateFocusedScrollPosition(focusPoint), speed);

    /// <inheritdoc cref="FocusAtPointSmooth"/>
    public static Job FocusOnItemSmooth(this ScrollView? scrollView, UiRect item, float speed) =>
        scrollView.Exists()
            ? LerpToScrollPosition(scrollView, scrollView.CalculateFocusedScrollPosition(item), speed)
            : Job.Completed;

    private static async Job LerpToScrollPosition(ScrollView scrollView, Vector2 targetNormalizedPos, float speed)
    {
        var start = scrollView.NormalizedPosition;
        // The view may be destroyed during a wait, so its existence is checked again before each
        // step.
        for (var t = 0f; t < 1 && scrollView.Exists(); t += speed * Time.UnscaledDelta)
        {
            scrollView.NormalizedPosition = Vector2.Lerp(start, targetNormalizedPos, Ease.OutQuad.Evaluate(t));
            await Wait.NextFrame();
        }

        // The loop ends without drawing t = 1, so the exact target is set here.
        if (scrollView.Exists())
            scrollView.NormalizedPosition = targetNormalizedPos;
    }
}
