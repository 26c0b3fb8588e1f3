namespace Ruvelle.Game.UI;

// The list's own animated moves: to an end, and to an item.
public sealed partial class InfiniteScroll
{
    /// <summary>Seconds that a move to an end takes.</summary>
    private const float SCROLL_DURATION = 0.25f;

    /// <summary>Units a second with which the list nudges the end it has reached.</summary>
    private const float SCROLL_SPEED = 50;

    /// <summary>Milliseconds after one move to an end in which another is ignored.</summary>
    private const int UPDATE_TIME_DIFF = 500;

    private DateTimeOffset _lastMoveTime;
    private Tween? animationTween;

    /// <summary>Set while the focus animation updates the views itself.</summary>
    private bool manualUpdate;

    public void MoveToSide(Direction direction)
    {
        var now = World.Current.Clock.GetUtcNow();
        if ((now - _lastMoveTime).Duration().TotalMilliseconds < UPDATE_TIME_DIFF)
            return;

        _lastMoveTime = now;
        var toStart = direction is Direction.Top or Direction.Left;
        Scroll(toStart ? 0 : LargestOffset, SCROLL_DURATION)
            .WithEase(Ease.Linear)
            .OnComplete(() => _scroll.Velocity = Along * (toStart ? SCROLL_SPEED : -SCROLL_SPEED));
    }

    /// <summary>Scrolls until the item is at the start of the view, or the list is at its end.</summary>
    public async Job FocusOnIndex(int index, float duration, CancellationToken token)
    {
        if (index < 0 || index >= _count)
        {
            Log.Warning("Invalid index");
            return;
        }

        KillFocusAnimation();
        manualUpdate = true;
        var focus = animationTween = Scroll(Math.Min(LargestOffset, _positions[index].Start), duration).WithEase(Ease.InOutQuint);
        try
        {
            await focus.WaitAsync(token);
        }
        finally
        {
            if (animationTween == focus)
                KillFocusAnimation();
        }
    }

    public void KillFocusAnimation()
    {
        var running = animationTween;
        (animationTween, manualUpdate) = (null, false);
        running?.Kill();
    }

    private Tween Scroll(float offset, float seconds)
    {
        _scroll.StopMovement();
        return Tween.To(() => Offset, value => Offset = value, offset, seconds).OnUpdate(FollowOffset).BoundTo(Owner);
    }
}
