/*
 * Supplies the directions, paddings and store with which the base class lays out and recycles
 * cells downwards.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Rows from the top down, each filled from the left.</summary>
public sealed class VerticalPoolSystem(PooledScroller scroller, Container resolver) : ScrollPoolSystem(scroller, resolver)
{
    /// <summary>
    /// Negative because y grows upwards: content moved up by 50 puts the view 50 further on.
    /// </summary>
    protected override Vector2 Along => -Vector2.UnitY;

    protected override Vector2 Across => Vector2.UnitX;

    protected override Vector2 ContentAnchor => Anchor.Top;

    protected override float StartPadding => Scroller.TopPadding;

    protected override float EndPadding => Scroller.BottomPadding;

    protected override UiRect? Store => Scroller.PooledItemStore;
}
