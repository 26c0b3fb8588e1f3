/*
 * Builds the header's object tree: an empty target point, the energy pill and two currency pills,
 * and the GameCurrencyHeader component that refers to them. Both kinds of pill start from an
 * Entry, which assembles pill, icon, amount, plus mark, button and animator. Balance and Energy
 * then put their own view component on the button's area and hand it those parts. The views' areas
 * must also become children of the root, since a reference in the component does not place them in
 * the tree.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>
/// The balances along the top of the screen. They keep to its two ends, clear of the corner buttons and of the middle, where
/// the run's progress and the popups' ribbons are.
/// </summary>
public static class Header
{
    private const float PillHeight = 72;
    private const float PillTop = 28;

    public static GameCurrencyHeader Build()
    {
        var (balances, energy) = (Balances(), Energy(Place.TopLeft(280, PillHeight).Move(184, -PillTop)));
        // A target without size, at the middle height of the pill row: 28 down to the pills plus
        // half of 72 puts it 64 below the top.
        var nowhere = new UiRect("Empty target", Place.Top(0, 0).Move(0, -PillTop - PillHeight / 2));
        var root = new UiRect("Header") { Children = [nowhere, energy.Area, .. balances.Select(view => view.Area)] };
        return root.Add(new GameCurrencyHeader { emptyTarget = nowhere, currencyViews = balances, energyView = energy });
    }

    /// <summary>Coins, then gems, placed in the top right of their parent.</summary>
    public static HeaderCurrencyView[] Balances() =>
    [
        Balance("Coins", Place.TopRight(270, PillHeight).Move(-486, -PillTop), textEnd: 26),
        Balance("Gems", Place.TopRight(270, PillHeight).Move(-164, -PillTop), textEnd: 62),
    ];

    private static HeaderCurrencyView Balance(string name, Place place, float textEnd)
    {
        // The icon is null here, unlike in Energy, but the image object still exists and goes to
        // the view as both icon and target.
        var entry = new Entry(name, place, null, textEnd);
        return entry.Button.Area.Add(new HeaderCurrencyView
        {
            canvas = entry.Canvas,
            target = entry.Icon.Area,
            increasePanel = entry.Plus,
            anim = entry.Animator,
            icon = entry.Icon,
            amountText = entry.Amount,
            button = entry.Button,
        });
    }

    private static EnergyView Energy(Place place)
    {
        // The bar is inset within the pill and passed as the underlay, so the amount stays
        // readable on top of it.
        var fill = new UiRect("Fill", Place.Fill.Inset(26, 8, 30, 8), Boxes.Fill(Palette.Primary).As(out var bar));
        var entry = new Entry("Energy", place, Icons.Energy, textEnd: 62, fill);
        var countdown = Texts.Loud("", Texts.Small);
        entry.Pill.AddChild(new UiRect("Countdown", Place.Bottom(200, 40).Move(0, -32), countdown));

        var notice = Widgets.Notice(out _);
        // The pivot is at the centre so that the pulse swells evenly around the dot instead of
        // pushing it to one side.
        notice.Place = Place.TopRight(44, 44).Move(34, 20).PivotAt(Anchor.Center);
        notice.Add(Motions.Pulsing(notice, peak: 1.2f, seconds: 0.9f));
        entry.Pill.AddChild(notice);

        return entry.Button.Area.Add(new EnergyView
        {
            canvas = entry.Canvas,
            target = entry.Icon.Area,
            increasePanel = entry.Plus,
            anim = entry.Animator,
            fillBar = bar,
            openPopupButton = entry.Button,
            title = entry.Amount,
            nextAtTitle = countdown,
            dailyClaimIndicator = notice,
        });
    }

    /// <summary>The parts of one pill. It starts hidden, and drops in whenever it is shown.</summary>
    private sealed class Entry
    {
        /// <param name="textEnd">The room that the amount leaves at the right end.</param>
        /// <param name="underlay">What lies on the pill behind the amount.</param>
        public Entry(string name, Place place, Sprite? icon, float textEnd, UiRect? underlay = null)
        {
            // The button takes the given place, and the pill sits centred in it with the same
            // width, so the animator can move and scale the pill without moving the button's area.
            Pill = Widgets.AmountPill("Pill", Place.Center(place.SizeDelta.X, PillHeight), icon, out var image, out var amount);
            (Icon, Amount) = (image, amount);
            // The left inset equals the pill's height, which keeps a square of 72 by 72 free for
            // the icon.
            amount.Area.Place = Place.Fill.Inset(left: PillHeight, right: textEnd);
            // Index 0 puts the underlay before the pill's other children, and so behind them.
            if (underlay is not null)
                Pill.AddChild(underlay).SiblingIndex = 0;

            Plus = Pill.AddChild(new UiRect("More", Place.Right(68, 76).Move(14, 0), Boxes.Candy(Palette.Go, radius: 20))
            {
                Children = [Widgets.AboveLip(Widgets.Icon(Icons.Plus, Place.Center(46, 46)))],
            });
            Animator = Pill.Add(Moves(Pill, image.Area));
            Button = Buttons.Around(name, place, Pill);
            // The property initialiser has already made the canvas by the time the constructor's
            // body runs.
            Button.Area.Add(Canvas);
            Button.Area.Active = false;
        }

        public Canvas Canvas { get; } = new() { SortingOrder = UiOrder.Highlights };

        public CustomButton Button { get; }

        public UiRect Pill { get; }

        public Image Icon { get; }

        public Label Amount { get; }

        public UiRect Plus { get; }

        public Animator Animator { get; }

        /// <summary>
        /// The slide and the scalings are on separate layers, so a bounce can play while the pill
        /// is still dropping in. The bounce swells the icon more than the pill, 1.3 against 1.07,
        /// and ends at scale 1 after 0.2 seconds. The reset clip puts the pill back to scale 1,
        /// which a highlight cut short may not have reached.
        /// </summary>
        private static Animator Moves(UiRect pill, UiRect icon)
        {
            var bounce = new Clip(
                Track.Scale(icon, (0, 1), (0.05f, 1.3f), (0.2f, 1)),
                Track.Scale(pill, (0, 1), (0.05f, 1.07f), (0.2f, 1)));
            return new Animator(
                new AnimatorLayer().Idle(new Clip(Motions.SlideIn(pill, new Vector2(0, 130))) { Blend = 0 }),
                new AnimatorLayer()
                    .Named(HeaderEntry.BounceClip, bounce)
                    .Named(HeaderEntry.HighlightClip, Motions.Pulse(pill, peak: 1.1f, seconds: 0.8f))
                    .Named(HeaderEntry.ResetClip, new Clip(Track.Scale(pill, (0, 1)))));
        }
    }
}
