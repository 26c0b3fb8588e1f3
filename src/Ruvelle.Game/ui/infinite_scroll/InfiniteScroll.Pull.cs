using Ruvelle.Engine.UI;

namespace Ruvelle.Game.UI;

// Pulling the list past one of its ends, and letting go, asks the owner for more.
public sealed partial class InfiniteScroll : IDropListener
{
    private const string PullText = "Pull to refresh";
    private const string ReleaseText = "Release to load";

    public bool IsPullTop = true;
    public bool IsPullBottom = true;
    public bool IsPullLeft = true;
    public bool IsPullRight = true;

    public string TopPullLabel = PullText;
    public string TopReleaseLabel = ReleaseText;
    public string BottomPullLabel = PullText;
    public string BottomReleaseLabel = ReleaseText;
    public string LeftPullLabel = PullText;
    public string LeftReleaseLabel = ReleaseText;
    public string RightPullLabel = PullText;
    public string RightReleaseLabel = ReleaseText;

    /// <summary>The pull at which a label shows, and the size of its strip.</summary>
    public float LabelOffset = 85;

    /// <summary>A pull of this many times <see cref="LabelOffset"/> loads when it is released.</summary>
    public float PullValue = 1.5f;

    public TextStyle LabelsFont = new(24) { Wrap = true };

    public Action<Direction> OnPull = _ => { };

    private readonly Dictionary<Direction, Label> labels = [];
    private Direction? armedPull;

    // A list has the labels of its own two ends only.
    public Label? TopLabel => labels.GetValueOrDefault(Direction.Top);

    public Label? BottomLabel => labels.GetValueOrDefault(Direction.Bottom);

    public Label? LeftLabel => labels.GetValueOrDefault(Direction.Left);

    public Label? RightLabel => labels.GetValueOrDefault(Direction.Right);

    private Direction StartSide => IsVertical ? Direction.Top : Direction.Left;

    private Direction EndSide => IsVertical ? Direction.Bottom : Direction.Right;

    void IDropListener.OnDrop(PointerEvent pointer)
    {
        if (armedPull is not { } side)
            return;
        armedPull = null;
        OnPull(side);
    }

    private void CreateLabels()
    {
        CreateLabel(StartSide, IsVertical ? Place.TopEdge(LabelOffset) : Place.LeftEdge(LabelOffset));
        CreateLabel(EndSide, IsVertical ? Place.BottomEdge(LabelOffset) : Place.RightEdge(LabelOffset));
    }

    private void CreateLabel(Direction side, Place strip) => labels[side] = _scroll.Viewport
        .AddChild(new UiRect($"{side}Label", strip) { Active = false })
        .Add(new Label(PullAt(side).Pull, LabelsFont));

    private (bool Allowed, string Pull, string Release) PullAt(Direction side) => side switch
    {
        Direction.Top => (IsPullTop, TopPullLabel, TopReleaseLabel),
        Direction.Bottom => (IsPullBottom, BottomPullLabel, BottomReleaseLabel),
        Direction.Left => (IsPullLeft, LeftPullLabel, LeftReleaseLabel),
        _ => (IsPullRight, RightPullLabel, RightReleaseLabel),
    };

    private void OnScrollChange(Vector2 normalizedPosition)
    {
        armedPull = null;
        if (_views.Count == 0)
            return;

        ShowPull(StartSide, -Offset);
        ShowPull(EndSide, Offset - LargestOffset);

        // The view moves after the components' update, and a fast drag would show a gap for a frame.
        Update();
    }

    private void ShowPull(Direction side, float distance)
    {
        var (allowed, pull, release) = PullAt(side);
        var isArmed = allowed && distance > LabelOffset * PullValue;
        labels[side].Owner.Active = allowed && distance > LabelOffset;
        labels[side].Text = isArmed ? release : pull;
        if (isArmed)
            armedPull = side;
    }
}
