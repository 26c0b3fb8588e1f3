/*
 * Puts a pooled scroller over a list of numbers, with the scene itself as the data source. The
 * constructor builds a prototype cell, the scroller in its viewport and a store for pooled items.
 * Through the data source methods the scroller can learn the item count and have a cell filled
 * with the number at an index.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Tools.TestScenes;

/// <summary>A recycling scroller over a list of numbers.</summary>
public sealed class ScrollerScene : IPooledScrollDataSource
{
    public const float CellSize = 100;
    public const float Spacing = 12;

    /// <param name="lanes">More than one makes a grid.</param>
    public ScrollerScene(Place place, PooledScroller.DirectionType direction, int lanes, int count)
    {
        var prototype = TestScene.Tile(Place.Center(CellSize, CellSize), out var caption);
        prototype.Add(new Cell { caption = caption });
        var store = new UiRect("Store");
        Scroller = new PooledScroller
        {
            PrototypeCell = prototype,
            Direction = direction,
            IsGrid = lanes > 1,
            Segments = lanes,
            Spacing = Spacing,
            PooledItemStore = store,
        };
        // The prototype and the store sit beside the viewport, so whoever shows Root brings in all
        // that the scroller refers to.
        Root = new UiRect("Scroller", place) { Children = [TestScene.Viewport(Place.Fill, Scroller), prototype, store] };
        Items = [.. Enumerable.Range(0, count)];
    }

    public UiRect Root { get; }

    public PooledScroller Scroller { get; }

    public List<int> Items { get; }

    public int GetItemCount() => Items.Count;

    /// <summary>
    /// Needs a cell of this scene's own type and an index within Items, which is read anew at each
    /// call.
    /// </summary>
    public void SetCell(ICell cell, int index) => ((Cell)cell).Show(index, Items[index]);

    public sealed class Cell : UiComponent, ICell
    {
        public required Label caption;

        /// <summary>
        /// Remembers which item Show last put here; 0 until then, the same as for the first item.
        /// </summary>
        private int index;

        public void Show(int itemIndex, int number) =>
            (index, caption.Text) = (itemIndex, number.ToString(CultureInfo.InvariantCulture));

        public int GetIndex() => index;

        public bool IsActive() => Owner.Active;

        public void SetActive(bool state) => Owner.Active = state;
    }
}
