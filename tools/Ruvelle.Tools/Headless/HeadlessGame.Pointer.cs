using System.Text.RegularExpressions;
using Ruvelle.Engine.UI;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    private const float DefaultDragSeconds = 0.25f;

    /// <summary>The texts of the labels that are shown, without their tags. One that lies under a popup is among them.</summary>
    public IEnumerable<string> Texts => ShownRects().SelectMany(TextsOn).Where(text => text != "");

    /// <summary>Every button that a click on its middle would reach.</summary>
    public IEnumerable<UiRect> Buttons => ShownRects()
        .Where(rect => rect.Find<IClickListener>() is not null && WholeScreen.Contains(rect.ScreenBounds.Center))
        .Where(IsReachable);

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Whether a rectangle is shown that <paramref name="target"/> names, as in <see cref="PointOf"/>.</summary>
    public bool Shows(string target) => ShownRects().Any(rect => IsNamed(rect, target));

    /// <summary>Whether the target is shown and nothing covers it.</summary>
    public bool CanTap(string target) => ShownRects().Any(rect => IsNamed(rect, target) && IsReachable(rect));

    /// <summary>The middle of the first shown rectangle that the target names and the pointer can reach.</summary>
    /// <param name="target">A label's text, an object's name, or the end of its path: "Settings/Close".</param>
    /// <exception cref="InvalidOperationException">No such rectangle is shown, or every one is covered.</exception>
    public Vector2 PointOf(string target)
    {
        var named = ShownRects().Where(rect => IsNamed(rect, target)).ToList();
        if (named.Count == 0)
            throw new InvalidOperationException($"'{target}' is not on the screen, which reads: {string.Join(" | ", Texts)}");
        return ReachablePointOf(named.Find(IsReachable) ?? named[0]);
    }

    public void Tap(string target) => Tap(PointOf(target));

    public void Tap(Component target) => Tap(ReachablePointOf((UiRect)target.Owner));

    /// <summary>Presses in one frame and lets go in the next.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Drags by a distance in pixels; y is up.</summary>
    public void Drag(string target, Vector2 by, float seconds = DefaultDragSeconds) => Drag(PointOf(target), by, seconds);

    public void Drag(Vector2 from, Vector2 by, float seconds = DefaultDragSeconds)
    {
        Press(from);
        Slide(from, from + by, seconds);
        Release(from + by);
    }

    public void Press(Vector2 point)
    {
        World.Input.PressPointer(point);
        RunFrames();
    }

    /// <summary>Moves the pointer at an even pace, whether or not it is pressed.</summary>
    public void Slide(Vector2 from, Vector2 to, float seconds = DefaultDragSeconds)
    {
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }
    }

    public void Release(Vector2 point)
    {
        World.Input.ReleasePointer(point);
        RunFrames();
    }

    private static IEnumerable<string> TextsOn(UiRect rect) =>
        rect.Components.OfType<Label>().Where(label => label.Enabled).Select(label => Tags().Replace(label.Text, ""));

    private static bool IsNamed(UiRect rect, string target) =>
        $"/{rect}".EndsWith($"/{target}", StringComparison.Ordinal) || TextsOn(rect).Contains(target);

    private static bool IsHidden(SceneObject? part) => part is not null
        && (part.Find<Canvas>() is { Enabled: false } || part.Find<CanvasGroup>() is { Enabled: true, Alpha: 0 }
            || IsHidden(part.Parent));

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();

    private IEnumerable<UiRect> ShownRects() => World.Ui.Roots
        .SelectMany(canvas => canvas.Owner.Tree(includeInactive: false))
        .OfType<UiRect>()
        .Where(rect => rect.IsActiveInWorld && !IsHidden(rect))
        .Where(rect => !rect.ScreenBounds.Overlap(WholeScreen).IsEmpty);

    /// <summary>A label is reached through the button it lies on, and a button through whatever is drawn on it.</summary>
    private bool IsReachable(UiRect rect) => World.Ui.HitAt(rect.ScreenBounds.Center) is { } hit
        && (hit.IsWithin(rect) || rect.IsWithin(hit) || (ListenerOver(rect) is { } listener && listener == ListenerOver(hit)));

    private static IPointerListener? ListenerOver(UiRect rect) => rect.FindAbove<IPointerListener>();

    private Vector2 ReachablePointOf(UiRect rect)
    {
        var point = rect.ScreenBounds.Center;
        if (rect.IsActiveInWorld && IsReachable(rect))
            return point;
        throw new InvalidOperationException(World.Ui.HitAt(point) is { } cover
            ? $"{rect} is hidden, or covered by {cover}."
            : $"{rect} is hidden, or takes no pointer.");
    }
}
