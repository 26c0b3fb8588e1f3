/*
 * Builds the three gauges of a run and returns the view component of each, already attached to its
 * object, so that the caller can both keep the view and place its owner in the tree. Each method
 * makes the moving parts first, gives them to the view, and then lists the same parts as children
 * in drawing order. Entrance animations are added last because they need the finished object. The
 * small helpers make ticks, scale labels, the nitro glow and the markers that ride along the track
 * bar.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Screens;

/// <summary>The instruments of a run: the sling's power, the speed and the way down the track.</summary>
internal static class Gauges
{
    private const float DialSize = 400;
    private const int MajorTicks = 9;
    private const int MinorTicks = 16;
    private const float BarHeight = 46;

    public static SlingshotPowerView Power()
    {
        // The fill has the same size as the track behind it and is uncovered radially from 180
        // degrees, so the two pictures have to line up.
        var fill = new Image(Sprites.Get("Hud/power_fill")) { FillMode = FillMode.Radial, RadialStart = 180 };
        var view = new SlingshotPowerView
        {
            slingPower = Texts.Loud("", Texts.Huge),
            arcProgress = new ArcProgress { fillImage = fill },
        };
        // The pivot lies at three quarters of the height, and the entrance pops the gauge in
        // around that point.
        var gauge = new UiRect("Power", Place.Top(560, 560).Move(0, -120).PivotAt(new Vector2(0.5f, 0.75f)), view)
        {
            Children =
            [
                new UiRect("Arc", new Image(Sprites.Get("Hud/power_track")), fill, view.arcProgress),
                new UiRect("Amount", Place.Center(280, 120).Move(0, 106), view.slingPower),
                new UiRect("Caption", Place.Center(300, 48).Move(0, 34), Texts.Loud("POWER", Texts.Normal, color: Palette.Coins)),
            ],
        };
        gauge.Add(Motions.Entrance(Motions.PopIn(gauge)));
        return view;
    }

    public static SpeedometerUI Speedometer()
    {
        // The scale runs from 225 down to -45 degrees, a sweep of 270. Spread evenly, 9 major
        // ticks leave 8 gaps of 33.75 degrees, and 16 minor ticks give two per gap. The labels are
        // made from the same count as the major ticks, so each tick has one, and their radius of
        // 116 keeps them inside the ticks at 155.
        var view = new SpeedometerUI
        {
            currentAmountText = Texts.Loud("", 70),
            needleTransform = new UiRect("Needle", new Image(Sprites.Get("Hud/needle"))),
            ticks = Ticks(MajorTicks, Place.Center(7, 22), Color.White),
            minorTicks = Ticks(MinorTicks, Place.Center(4, 12), Palette.Disabled),
            labels = [.. Enumerable.Range(0, MajorTicks).Select(_ => ScaleLabel())],
            nitroEffects = NitroHalo(),
            startAngle = 225,
            endAngle = -45,
            tickRadius = 155,
            labelRadius = 116,
        };
        var unit = Texts.Loud("km/h", Texts.Small, color: Palette.Energy);
        var dial = new UiRect("Speedometer", Place.BottomLeft(DialSize, DialSize).Move(GameHud.Margin, GameHud.Margin), view)
        {
            Children =
            [
                view.nitroEffects,
                new UiRect("Dial", new Image(Sprites.Get("Hud/dial"))),
                .. view.ticks,
                .. view.minorTicks,
                view.needleTransform,

                // Over the needle, so that the number it points at can still be read.
                .. view.labels.Select(label => label.Owner),
                new UiRect("Speed", Place.Center(124, 90).Move(0, -106), view.currentAmountText),
                new UiRect("Unit", Place.Center(140, 40).Move(0, -154), unit),
            ],
        };
        // The dial slides up from its own height, 400, below its place.
        dial.Add(Motions.Entrance(Motions.SlideIn(dial, new Vector2(0, -DialSize))));
        return view;
    }

    public static TrackProgressView TrackBar()
    {
        var best = Widgets.Icon(Icons.Crown, Place.Center(56, 56).Move(0, 44));
        var car = new UiRect("Car", Place.Center(64, 64), Boxes.Chip(Color.White))
        {
            Children = [Widgets.Icon(Icons.Steering, Place.Fill.Inset(6))],
        };
        var post = new UiRect("Post", Place.Center(8, BarHeight - 8), new Box(Palette.Coins, 4) { BlocksPointer = false });
        // The bar has to exist before the view, because the markers below are added to it while
        // the view is being filled in.
        var bar = Widgets.Bar("Track", Place.Top(860, BarHeight).Move(0, -66), Palette.Go, out var fill);
        // The order of these lines matters: Marker adds its slider to the bar at once, so the best
        // mark is added first and the car is drawn over it.
        var view = new TrackProgressView
        {
            progressImage = fill,
            bestSlider = Marker(bar, "Best", post, best),
            amountText = Texts.Loud("", Texts.Large, Anchor.Right),
            progressSlider = Marker(bar, "Progress", car),
        };
        // Moved 186 to the left with a width of 150, the percentage stands outside the bar, with a
        // gap of 36.
        bar.AddChild(new UiRect("Percentage", Place.Left(150, 70).Move(-186, 0), view.amountText));
        bar.AddChild(Widgets.Icon(Icons.FinishFlag, Place.Right(92, 92).Move(100, 14)));
        bar.Add(Motions.Entrance(Motions.SlideIn(bar, new Vector2(0, 150))));
        return bar.Add(view);
    }

    /// <summary>Adds parts that ride along the bar.</summary>
    private static Slider Marker(UiRect bar, string name, params UiRect[] parts)
    {
        // The handle has no size, so its parts are centred on the exact point of the slider's
        // value, each with its own offset.
        var handle = new UiRect("Handle", Place.Center(0, 0)) { Children = parts };
        var slider = new Slider { Handle = handle, Interactable = false };

        // A slider takes the pointer, and a thumb that lands here wants to steer.
        var passes = new CanvasGroup { BlocksPointer = false };
        // The inset of 7 at either end shortens the markers' way to 846 of the bar's 860.
        bar.AddChild(new UiRect(name, Place.Fill.Inset(7), slider, passes) { Children = [handle] });
        return slider;
    }

    /// <summary>
    /// The ticks all start at the same place; the view spreads them by its angles and radius.
    /// </summary>
    private static UiRect[] Ticks(int count, Place place, Color color) =>
        [.. Enumerable.Range(0, count).Select(_ => new UiRect("Tick", place, new Box(color, 2) { BlocksPointer = false }))];

    private static SpeedometerLabelUI ScaleLabel()
    {
        var title = new Label("", new TextStyle(28));
        return new UiRect("Label", Place.Center(60, 36), title).Add(new SpeedometerLabelUI { title = title });
    }

    private static UiRect NitroHalo()
    {
        var glow = Boxes.Glow(Palette.Energy, BoxStyle.Round);
        var halo = new UiRect("Nitro halo", Place.Fill.Inset(-6), glow);
        // The glow dims to 0.45 and returns to full in 0.8 seconds, ending on the value it starts
        // with so that the loop has no jump.
        halo.Add(Motions.Idling(new Clip(UiTrack.Fade(glow, (0, 1), (0.4f, 0.45f), (0.8f, 1))) { Loops = true }));
        return halo;
    }
}
