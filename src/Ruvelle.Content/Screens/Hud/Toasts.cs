/*
 * Registers a template for each of four alert types and builds their object trees. The catalogue
 * gets functions, so nothing is built during registration. Each builder makes its own contents and
 * an AlertObject that refers to the labels to be filled in, then passes both to Toast. Toast gives
 * all of them the same entrance and exit and sets the alert's animator, so a new kind of alert
 * should end there too.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The alerts that come and go by themselves: news of an upgrade, of a daily task, or a line of text.</summary>
public static class Toasts
{
    /// <summary>
    /// Used by both tracks of the exit, so that the fade and the drift end together.
    /// </summary>
    private const float FadeOutSeconds = 0.3f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(AlertWindow.GetAlertKey(InfoAlertType.DailyTask), DailyTask);
        catalog.AddTemplate(AlertWindow.GetAlertKey(InfoAlertType.Simple), Simple);
        // The two acquired alerts differ in headline, colour and component type, so the component
        // is made by a function that receives the label.
        catalog.AddTemplate(
            AlertWindow.GetAlertKey(InfoAlertType.SlingAcquired),
            () => Acquired("NEW SLINGSHOT!", Palette.Turquoise, title => new SlingAcquiredAlert { titleText = title }));
        catalog.AddTemplate(
            AlertWindow.GetAlertKey(InfoAlertType.CarAcquired),
            () => Acquired("NEW UPGRADE!", Palette.Primary, title => new CarAcquiredAlert { titleText = title }));
    }

    private static UiRect DailyTask()
    {
        // There is one title per sheet, because a label belongs to a single object. The alert gets
        // both and has to keep them the same.
        var (title, doneTitle) = (Texts.Loud("", Texts.Normal, Anchor.Left), Texts.Loud("", Texts.Normal, Anchor.Left));
        // The progress bar and the cheer share this place, so the second line stays where it is
        // when the sheets are switched. The inset of 130 on the left clears the icon, which ends
        // at 118.
        var secondLine = Place.BottomEdge(42).Move(0, 22).Inset(left: 130, right: 28);
        var bar = Widgets.Bar("Progress", secondLine, Palette.Coins, out var fill);
        bar.AddChild(new UiRect("Amount", Texts.Loud("", Texts.Small).As(out var amount)));
        var cheer = new UiRect("Cheer", secondLine, Texts.Loud("Task complete!", Texts.Small, Anchor.Left, Palette.Panel));

        // The group starts transparent, and the same group is given to Toast, whose entrance fades
        // it in.
        var alert = new DailyTaskAlert
        {
            canvasGroup = new CanvasGroup { Alpha = 0 },
            activePanel = Sheet("Under way", Palette.Primary, Icons.Tasks, title, bar),
            completedPanel = Sheet("Completed", Palette.Go, Icons.Trophy, doneTitle, cheer),
            titleTexts = [title, doneTitle],
            progressAmountText = amount,
            progressFill = fill,
        };
        // Both sheets fill the same area and neither is switched off here; choosing one is left to
        // the alert.
        return Toast(Place.Fill, alert, alert.canvasGroup, alert.activePanel, alert.completedPanel);
    }

    private static UiRect Sheet(string name, Color color, Sprite icon, Label title, UiRect below) => new(name, Boxes.Card(color))
    {
        Children =
        [
            Widgets.Icon(icon, Place.Left(100, 100).Move(18, 5)),
            new UiRect("Title", Place.TopEdge(52).Move(0, -10).Inset(left: 130, right: 28), title),
            below,
        ],
    };

    private static UiRect Simple()
    {
        var text = new UiRect("Text", Place.Fill.Inset(Insets.Symmetric(32, 8)), Texts.Loud("").As(out var title));
        var pill = new UiRect("Pill", Boxes.Pill()) { Children = [text] };
        return Toast(Place.TopEdge(96), new SimpleAlert { titleText = title }, new CanvasGroup(), pill);
    }

    /// <summary>
    /// The title label comes out of the ribbon, so alertOf can be called only after the ribbon is
    /// built.
    /// </summary>
    private static UiRect Acquired(string headline, Color color, Func<Label, AlertObject> alertOf)
    {
        var ribbon = Widgets.Ribbon(Place.Bottom(760, 132), color, "", out var title);
        var news = Widgets.Line(
            "Headline",
            Place.Top(760, 90),
            Twinkle(),
            Widgets.Word(Texts.Loud(headline, Texts.Title, color: Palette.Coins)),
            Twinkle());
        return Toast(Place.Center(760, 220), alertOf(title), new CanvasGroup(), ribbon, news);
    }

    /// <summary>
    /// Makes a new star at each call, since the headline needs one at either end.
    /// </summary>
    private static UiRect Twinkle()
    {
        var star = Widgets.Icon(Icons.Star, Place.Center(72, 72));
        star.Add(Motions.Pulsing(star, peak: 1.25f, seconds: 0.7f));
        return star;
    }

    /// <summary>Pops in, and floats away when the alert asks for it.</summary>
    private static UiRect Toast(Place place, AlertObject alert, CanvasGroup group, params SceneObject[] parts)
    {
        // Named after the alert's runtime type, so the shared code gives each kind of toast its
        // own name.
        var toast = new UiRect(alert.GetType().Name, place, group, alert) { Children = parts };
        var enter = new Clip(UiTrack.Fade(group, (0, 0), (0.15f, 1)), Motions.PopIn(toast));
        // Fades out while rising by 40 over 0.3 seconds. Holding the last frame keeps the toast
        // invisible afterwards; otherwise it could fall back to its shown state before it is
        // removed.
        var leave = new Clip(
            UiTrack.Fade(group, (0, 1), (FadeOutSeconds, 0)),
            UiTrack.Slide(toast, Vector2.UnitY, (0, 0), (FadeOutSeconds, 40)))
        {
            Holds = true,
        };
        // The animator can be made only now, because its clips need the finished toast. The
        // entrance is the idle clip and so needs no trigger, while the exit waits for the alert's
        // fade signal.
        alert.anim = toast.Add(new Animator(new AnimatorLayer().Idle(enter).On(AlertObject.AlertFadeAnim, leave)));
        return toast;
    }
}
