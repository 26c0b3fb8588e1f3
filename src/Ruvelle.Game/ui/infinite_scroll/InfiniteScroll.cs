using System.Globalization;
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

/// <summary>
/// A long list of items of differing sizes, shown by a handful of views that are refilled as it scrolls. It lies on the
/// object of a <see cref="ScrollView"/>; its owner gives the sizes and fills the views.
/// </summary>
public sealed partial class InfiniteScroll : UiComponent
{
    private const int SpareViews = 4;

    public required Template ItemTemplate;

    /// <summary>0 runs downwards; anything else runs to the right.</summary>
    public int Type;

    public int ItemSpacing = 2;
    public int TopPadding = 10;
    public int BottomPadding = 10;
    public int LeftPadding = 10;
    public int RightPadding = 10;
    public ReparentSorting Sorting;

    /// <summary>Refills the views when <see cref="InitData"/> is given no items.</summary>
    public bool UpdateVisualsOnEmpty;

    /// <summary>Fills a view with the item of that index.</summary>
    public Action<int, SceneObject> OnFill = (_, _) => { };

    [Inject] private readonly Container resolver = null!;

    private readonly List<UiRect> _views = [];

    /// <summary>The item in each view, or -1. An item always goes to the view of its index modulo their number.</summary>
    private readonly List<int> shownItems = [];

    /// <summary>Where each item starts along the list, and how long it is.</summary>
    private readonly List<(float Start, int Length)> _positions = [];

    private ScrollView _scroll = null!;
    private int _count;
    private int _previousPosition = -1;
    private bool initialized;

    public delegate int HeightItem(int index);

    public delegate int WidthItem(int index);

    public event HeightItem? OnHeight;

    public event WidthItem? OnWidth;

    public enum Direction
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    /// <summary>Where among its siblings a view goes for a later item. An earlier one sends it to the other end.</summary>
    public enum ReparentSorting
    {
        None,
        First,
        Last,
    }

    private bool IsVertical => Type == 0;

    private UiRect _content => _scroll.Content;

    private Vector2 Along => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private float ViewLength => IsVertical ? _scroll.Viewport.Height : _scroll.Viewport.Width;

    private float LargestOffset => Math.Max(0, (IsVertical ? _content.Height : _content.Width) - ViewLength);

    /// <summary>How far the list has been scrolled from its start.</summary>
    private float Offset
    {
        get => -Vector2.Dot(_content.AnchoredPosition, Along);
        set => _content.AnchoredPosition = -Along * value;
    }

    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        _scroll = Owner.Get<ScrollView>();
        _scroll.ValueChanged += OnScrollChange;
        CreateLabels();
    }

    /// <summary>Shows <paramref name="count"/> items from the start.</summary>
    public void InitData(int count)
    {
        if (count > 0)
            LayOut(count, offset: _ => 0);
        else if (UpdateVisualsOnEmpty)
            UpdateVisible();
    }

    /// <summary>
    /// Takes in the <paramref name="newCount"/> items that were loaded at one end, and shows those that were at that end before.
    /// </summary>
    public void ApplyDataTo(int count, int newCount, Direction direction)
    {
        if (_views.Count >= count)
            LayOut(count, offset: _ => 0);
        else if (direction is Direction.Top or Direction.Left)
            LayOut(count, offset: _ => SpanOf(0, newCount));
        else
            LayOut(count, offset: largest => largest - SpanOf(count - newCount, newCount));
    }

    /// <summary>Refills the views where they are.</summary>
    public void UpdateVisible() => ShowFrom(Math.Max(0, _previousPosition), refill: true);

    /// <summary>Follows the owner's removal of an item. The rest stay where they are seen.</summary>
    public void Recycle(int index)
    {
        if (index < 0 || index >= _count)
            return;
        var offset = _positions[index].Start + _positions[index].Length <= Offset ? Offset - SpanOf(index, 1) : Offset;
        LayOut(_count - 1, _ => offset);
    }

    public void RecycleAll()
    {
        _count = 0;
        UpdateVisible();
    }

    /// <summary>Replaces every view with a new one.</summary>
    public void RefreshViews()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
        shownItems.Clear();
        CreateViews();
        UpdateVisible();
    }

    protected override void OnCreated() => Initialize();

    protected override void Update()
    {
        if (!manualUpdate)
            FollowOffset();
    }

    private float SpanOf(int first, int count) => _positions.Skip(first).Take(count).Sum(item => item.Length + ItemSpacing);

    /// <param name="offset">Chooses where to scroll to, given the largest offset of the new list.</param>
    private void LayOut(int count, Func<float, float> offset)
    {
        Initialize();
        _count = count;
        var length = CalcSizesPositions(count);
        _content.Place = IsVertical ? Place.TopEdge(length) : Place.LeftEdge(length);
        Offset = Math.Clamp(offset(LargestOffset), 0, LargestOffset);
        CreateViews();
        ShowFrom(FirstWanted(), refill: true);
    }

    private float CalcSizesPositions(int count)
    {
        _positions.Clear();
        float next = IsVertical ? TopPadding : LeftPadding;
        for (var i = 0; i < count; i++)
        {
            var length = (IsVertical ? OnHeight?.Invoke(i) : OnWidth?.Invoke(i))
                ?? throw new InvalidOperationException($"Nobody tells {this} the size of its items.");
            _positions.Add((next, length));
            next += length + ItemSpacing;
        }

        return next - (count > 0 ? ItemSpacing : 0) + (IsVertical ? BottomPadding : RightPadding);
    }

    private void CreateViews()
    {
        if (_views.Count > 0 || _count == 0)
            return;
        var average = Math.Max(1, _positions.Sum(item => item.Length) / _positions.Count);
        for (var wanted = Scalar.RoundToInt(ViewLength / average) + SpareViews; _views.Count < wanted;)
            AddView();
    }

    private void AddView()
    {
        _views.Add((UiRect)ItemTemplate.Instantiate(_content, resolver));
        shownItems.Add(-1);
    }

    /// <summary>The item before the first that is in sight, searched from where the list was.</summary>
    private int FirstWanted()
    {
        var item = Math.Clamp(_previousPosition, 0, Math.Max(0, _count - 1));
        while (item > 0 && _positions[item].Start > Offset)
            item--;
        while (item < _count - 1 && _positions[item].Start + _positions[item].Length <= Offset)
            item++;
        return Math.Max(0, item - 1);
    }

    private void FollowOffset()
    {
        if (_count > 0)
            ShowFrom(FirstWanted(), refill: false);
    }

    private void ShowFrom(int first, bool refill)
    {
        // The number of views goes by the average size, which is too few for a run of small items.
        while (first + _views.Count < _count && _positions[first + _views.Count].Start < Offset + ViewLength)
            AddView();

        var ascending = refill || first >= _previousPosition;
        _previousPosition = first;
        for (var step = 0; step < _views.Count; step++)
        {
            var item = first + (ascending ? step : _views.Count - 1 - step);
            var slot = item % _views.Count;
            if (item >= _count)
                (_views[slot].Active, shownItems[slot]) = (false, -1);
            else if (refill || shownItems[slot] != item)
                Fill(slot, item, ascending);
        }
    }

    private void Fill(int slot, int item, bool ascending)
    {
        var (view, (start, length)) = (_views[slot], _positions[item]);
        shownItems[slot] = item;
        view.Active = true;
        view.Name = item.ToString(CultureInfo.InvariantCulture);
        view.Place = IsVertical ? Place.TopEdge(length).Move(0, -start) : Place.LeftEdge(length).Move(start, 0);
        if (Sorting != ReparentSorting.None)
            view.SiblingIndex = ascending == (Sorting == ReparentSorting.First) ? 0 : int.MaxValue;
        OnFill(item, view);
    }
}
