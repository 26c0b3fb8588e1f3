using System.Diagnostics.CodeAnalysis;
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>A list or grid of any length that keeps only enough cells to fill its view, and refills them as it scrolls.</summary>
public sealed class PooledScroller : ScrollView
{
    private const int FewestSegments = 2;

    public required UiRect PrototypeCell;
    public DirectionType Direction;
    public bool IsGrid;
    public float Spacing;

    /// <summary>Room before the first row of a vertical scroller.</summary>
    public float TopPadding;

    /// <summary>Room after the last row of a vertical scroller.</summary>
    public float BottomPadding;

    /// <summary>Gives the cells of a grid the custom width and height instead of the prototype's.</summary>
    public bool CustomSize;

    public float CustomWidth;
    public float CustomHeight;

    /// <summary>Where a vertical scroller parks spare cells. Without it they are destroyed.</summary>
    public UiRect? PooledItemStore;

    public IPooledScrollDataSource? DataSource;

    [Inject] private readonly Container _resolver = null!;

    private ScrollPoolSystem? _poolingSystem;
    private Vector2 _prevAnchoredPos;

    public enum DirectionType
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The columns of a vertical grid, or the rows of a horizontal one.</summary>
    public int Segments { get; set => field = Math.Max(value, FewestSegments); } = FewestSegments;

    public Job Initialize(IPooledScrollDataSource dataSource)
    {
        DataSource = dataSource;
        return Initialize();
    }

    public Job Initialize()
    {
        var dataSource = DataSource ?? throw new InvalidOperationException($"{this} has no data source.");
        _poolingSystem?.Retire();
        Vertical = Direction == DirectionType.Vertical;
        Horizontal = !Vertical;
        _poolingSystem = Vertical
            ? new VerticalPoolSystem(this, _resolver) { DataSource = dataSource }
            : new HorizontalPoolSystem(this, _resolver) { DataSource = dataSource };
        return BuildCells(_poolingSystem);
    }

    public Job ReloadData() => DataSource is null ? Job.Completed : ReloadData(DataSource);

    /// <summary>Builds the cells anew and starts from the first item.</summary>
    public Job ReloadData(IPooledScrollDataSource dataSource)
    {
        if (_poolingSystem is null)
            return Job.Completed;
        StopMovement();
        _poolingSystem.DataSource = dataSource;
        return BuildCells(_poolingSystem);
    }

    /// <summary>To be called after items were added, removed or changed.</summary>
    public void RefreshData()
    {
        if (_poolingSystem is null)
            return;
        StopMovement();
        DragStartPosition -= Content.AnchoredPosition;
        _poolingSystem.RefreshData();
        DragStartPosition += _prevAnchoredPos = Content.AnchoredPosition;
    }

    /// <summary>Brings an item to the middle of the view, or as near to it as the ends allow.</summary>
    public void Focus(int index)
    {
        if (_poolingSystem is not { } pool)
            return;

        var (items, cells) = (pool.DataSource.GetItemCount(), pool.GetElementCount());
        var first = Math.Clamp(index - cells / 2, 0, items - cells);
        pool.Focus(first + cells);
        if (pool.TryGetRectByElementIndex(index - first, out var cell))
            NormalizedPosition = CalculateFocusedScrollPosition(cell);
        pool.Settle();
        _prevAnchoredPos = Content.AnchoredPosition;
    }

    public bool TryGetCellByIndex(int index, [NotNullWhen(true)] out ICell? cell)
    {
        cell = null;
        return _poolingSystem?.TryGetCellByIndex(index, out cell) == true;
    }

    public bool GetActiveCells(out List<ICell> cells)
    {
        cells = [];
        return _poolingSystem?.GetActiveCells(out cells) == true;
    }

    /// <summary>Recycles after every move. A drag in progress is carried over the shift that this gives the content.</summary>
    public void OnValueChangedListener(Vector2 normalizedPosition)
    {
        if (_poolingSystem is null)
            return;
        DragStartPosition += _poolingSystem.OnValueChangedListener(Content.AnchoredPosition - _prevAnchoredPos);
        _prevAnchoredPos = Content.AnchoredPosition;
    }

    private Job BuildCells(ScrollPoolSystem pool)
    {
        ValueChanged -= OnValueChangedListener;
        return pool.InitTask(() =>
        {
            _prevAnchoredPos = Content.AnchoredPosition;
            ValueChanged -= OnValueChangedListener;
            ValueChanged += OnValueChangedListener;
        });
    }

    private Vector2 CalculateFocusedScrollPosition(UiRect cell)
    {
        var scale = Content.LocalScale.AsVector2();
        var centre = cell.LocalPosition.AsVector2() + cell.Rect.Center - Content.Rect.Min;
        var play = Content.Size * scale - Viewport.Size;
        var wanted = Vector2.Clamp((centre * scale - Viewport.Size / 2) / play, Vector2.Zero, Vector2.One);
        return new Vector2(play.X > 0 ? wanted.X : NormalizedPosition.X, play.Y > 0 ? wanted.Y : NormalizedPosition.Y);
    }
}
