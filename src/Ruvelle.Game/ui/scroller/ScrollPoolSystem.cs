using System.Diagnostics.CodeAnalysis;
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>
/// The cells of a <see cref="PooledScroller"/>: a window of consecutive items that slides as the view moves. The content is
/// only as long as that window. Items lie in lines across the direction of travel, and distances along it count from the
/// start of the whole list.
/// </summary>
public abstract class ScrollPoolSystem(PooledScroller scroller, Container resolver)
{
    /// <summary>The cells span at least this many lengths of the view.</summary>
    private const float MinPoolCoverage = 1.5f;

    private const int MinPoolSize = 9;

    /// <summary>How far beyond each end of the view cells are kept ready, in lengths of the view.</summary>
    private const float PoolingThreshold = 0.2f;

    /// <summary>In the order of their items.</summary>
    private readonly List<(UiRect Area, ICell Cell)> _cellPool = [];

    private readonly Stack<UiRect> _entryPool = [];
    private int _previousDataCount;
    private bool isRetired;

    /// <summary>One past the item of the last cell.</summary>
    private int currentItemCount;

    public required IPooledScrollDataSource DataSource { get; set; }

    /// <summary>The way that later items lie.</summary>
    protected abstract Vector2 Along { get; }

    /// <summary>The way that a line of a grid fills.</summary>
    protected abstract Vector2 Across { get; }

    /// <summary>The point of the viewport at which the content starts.</summary>
    protected abstract Vector2 ContentAnchor { get; }

    protected virtual float StartPadding => 0;

    protected virtual float EndPadding => 0;

    protected virtual UiRect? Store => null;

    protected PooledScroller Scroller { get; } = scroller;

    private UiRect Content => Scroller.Content;

    private int Lanes => Scroller.IsGrid ? Scroller.Segments : 1;

    private Vector2 CellSize => Scroller is { IsGrid: true, CustomSize: true }
        ? new Vector2(Scroller.CustomWidth, Scroller.CustomHeight)
        : Scroller.PrototypeCell.Size;

    private float Pitch => Math.Max(1, LengthOf(CellSize) + Scroller.Spacing);

    private float ViewLength => LengthOf(Scroller.Viewport.Size);

    private int FirstItem => currentItemCount - _cellPool.Count;

    /// <summary>Where the content begins in the whole list.</summary>
    private float WindowStart => FirstItem / Lanes * Pitch;

    private float ViewStart => WindowStart - Vector2.Dot(Content.AnchoredPosition, Along);

    public async Job InitTask(Action? onInitialized = null)
    {
        Content.Place = Place.At(ContentAnchor, Content.Width, Content.Height);

        // The viewport has its size once a frame has been laid out.
        await Wait.NextFrame(Scroller.DestroyToken);
        if (isRetired)
            return;

        Scroller.PrototypeCell.Active = false;
        Resize(0);
        Show(end: 0, viewStart: 0);
        onInitialized?.Invoke();
    }

    /// <summary>Recycles after the content moved by <paramref name="direction"/>, and returns how far that shifted it.</summary>
    public Vector2 OnValueChangedListener(Vector2 direction)
    {
        var before = Content.AnchoredPosition;
        var travel = -Vector2.Dot(direction, Along);
        if (travel != 0)
            Recycle(forwards: travel > 0);
        return Content.AnchoredPosition - before;
    }

    public void RefreshData()
    {
        // The cells that have been scrolled past go on to items added at the end. Those in sight stay as they are.
        var growsAtEnd = GetDataDifference() == PoolSystemDataChange.Increase && currentItemCount == _previousDataCount;
        var linesPassed = (int)(Math.Max(0, ViewStart - WindowStart) / Pitch);
        Show(currentItemCount + (growsAtEnd ? linesPassed * Lanes : 0), ViewStart);
        Settle();
    }

    /// <summary>Makes the window end just before the item <paramref name="index"/>.</summary>
    public bool Focus(int index)
    {
        Show(index, ViewStart);
        return true;
    }

    /// <summary>Leaves no gap at either end of the view, after it has jumped.</summary>
    public void Settle()
    {
        Recycle(forwards: true);
        Recycle(forwards: false);
    }

    /// <summary>How many cells the items need: whole lines, with one to spare at each end of the view.</summary>
    public int GetElementCount()
    {
        var length = Math.Max(MinPoolCoverage * ViewLength, ViewLength + 2 * Pitch);
        var lines = (int)MathF.Ceiling(Math.Max(length / Pitch, (float)MinPoolSize / Lanes));
        return Math.Min(lines * Lanes, DataSource.GetItemCount());
    }

    public bool TryGetRectByElementIndex(int index, [NotNullWhen(true)] out UiRect? rect) =>
        (rect = _cellPool.ElementAtOrDefault(index).Area) is not null;

    public bool TryGetCellByIndex(int index, [NotNullWhen(true)] out ICell? cell) =>
        (cell = _cellPool.Find(pooled => pooled.Cell.GetIndex() == index).Cell) is not null;

    public bool GetActiveCells(out List<ICell> cells)
    {
        cells = _cellPool.ConvertAll(pooled => pooled.Cell);
        return cells.Count > 0;
    }

    /// <summary>Destroys the cells, and builds none after that: another system takes over the content.</summary>
    public void Retire()
    {
        isRetired = true;
        Resize(0);
        while (_entryPool.TryPop(out var parked))
            parked.Destroy();
    }

    private PoolSystemDataChange GetDataDifference() => DataSource.GetItemCount() switch
    {
        var count when count < _cellPool.Count => PoolSystemDataChange.DecreaseAndTooManyCells,
        var count when count < _previousDataCount => PoolSystemDataChange.Decrease,
        var count when count == _previousDataCount => PoolSystemDataChange.NotChanged,
        _ => GetElementCount() > _cellPool.Count ? PoolSystemDataChange.IncreaseAndOutOfCells : PoolSystemDataChange.Increase,
    };

    private float LengthOf(Vector2 size) => Vector2.Dot(size, Vector2.Abs(Along));

    private float StartOf(int item) => StartPadding + item / Lanes * Pitch;

    private float EndOf(int item) => StartOf(item) + LengthOf(CellSize);

    /// <summary>Fills every cell for a window that ends at <paramref name="end"/>, and moves the view least.</summary>
    private void Show(int end, float viewStart)
    {
        _previousDataCount = DataSource.GetItemCount();
        Resize(GetElementCount());
        currentItemCount = Math.Clamp(end, _cellPool.Count, _previousDataCount);
        for (var i = 0; i < _cellPool.Count; i++)
            DataSource.SetCell(_cellPool[i].Cell, FirstItem + i);

        Arrange();
        PutViewAt(Math.Clamp(viewStart, WindowStart, WindowStart + Math.Max(0, LengthOf(Content.Size) - ViewLength)));
    }

    private void Recycle(bool forwards)
    {
        var (viewStart, endBefore) = (ViewStart, currentItemCount);
        while (forwards && ShouldMoveOn(viewStart))
            MoveCell(from: 0, to: _cellPool.Count - 1, item: currentItemCount++);
        while (!forwards && ShouldMoveBack(viewStart))
            MoveCell(from: _cellPool.Count - 1, to: 0, item: --currentItemCount - _cellPool.Count);
        if (currentItemCount == endBefore)
            return;

        Arrange();
        PutViewAt(viewStart);
    }

    // A cell that is out of sight moves once it is well behind the view, or sooner when it is needed ahead.
    private bool ShouldMoveOn(float viewStart) =>
        _cellPool.Count > 0
        && currentItemCount < Math.Min(_previousDataCount, DataSource.GetItemCount())
        && IsSpare(behind: viewStart - EndOf(FirstItem), ahead: StartOf(currentItemCount) - viewStart - ViewLength);

    private bool ShouldMoveBack(float viewStart) =>
        FirstItem > 0
        && IsSpare(behind: StartOf(currentItemCount - 1) - viewStart - ViewLength, ahead: viewStart - EndOf(FirstItem - 1));

    private bool IsSpare(float behind, float ahead) =>
        behind > PoolingThreshold * ViewLength || (behind >= 0 && ahead < PoolingThreshold * ViewLength);

    private void MoveCell(int from, int to, int item)
    {
        var moved = _cellPool[from];
        _cellPool.RemoveAt(from);
        _cellPool.Insert(to, moved);
        DataSource.SetCell(moved.Cell, item);
    }

    private void Arrange()
    {
        var anchor = Scroller.IsGrid ? Anchor.TopLeft : ContentAnchor;
        for (var i = 0; i < _cellPool.Count; i++)
        {
            var item = FirstItem + i;
            var position = Along * (StartOf(item) - WindowStart) + Across * CellSize * (item % Lanes);
            _cellPool[i].Area.Place = Place.At(anchor, CellSize.X, CellSize.Y).Move(position.X, position.Y);
        }

        var end = _cellPool.Count == 0 ? StartPadding : StartOf(currentItemCount - 1) - WindowStart + Pitch;
        Content.Size = Content.Size * Vector2.Abs(Across) + Vector2.Abs(Along) * (end + EndPadding);
    }

    private void PutViewAt(float viewStart) => Content.AnchoredPosition = Along * (WindowStart - viewStart);

    private void Resize(int count)
    {
        while (_cellPool.Count < count)
        {
            var area = AcquireCell();
            area.Name = FormattableString.Invariant($"Cell_{_cellPool.Count}");
            _cellPool.Add((area, area.Get<ICell>()));
        }

        while (_cellPool.Count > count)
        {
            ReturnCell(_cellPool[^1].Area);
            _cellPool.RemoveAt(_cellPool.Count - 1);
        }
    }

    private UiRect AcquireCell()
    {
        if (!_entryPool.TryPop(out var area))
            resolver.InjectTree(area = (UiRect)Scroller.PrototypeCell.Copy());
        Content.AddChild(area).Active = true;
        return area;
    }

    private void ReturnCell(UiRect area)
    {
        if (Store is null)
        {
            area.Destroy();
            return;
        }

        Store.AddChild(area).Active = false;
        _entryPool.Push(area);
    }
}
