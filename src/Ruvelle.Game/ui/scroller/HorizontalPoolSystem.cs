using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>Columns from left to right, each filled from the top.</summary>
public sealed class HorizontalPoolSystem(PooledScroller scroller, Container resolver) : ScrollPoolSystem(scroller, resolver)
{
    protected override Vector2 Along => Vector2.UnitX;

    protected override Vector2 Across => -Vector2.UnitY;

    protected override Vector2 ContentAnchor => Scroller.IsGrid ? Anchor.TopLeft : Anchor.Left;
}
