using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The small assemblies that recur on every screen.</summary>
public static class Widgets
{
    private const float SunburstTurnSeconds = 24;

    /// <summary>For a picture that the game swaps, pass none and keep the <see cref="Image"/>.</summary>
    public static UiRect Icon(Sprite? sprite, Place place) => new("Icon", place, new Image(sprite));

    /// <summary>A rectangle as wide as its label, for use in a row.</summary>
    public static UiRect Word(Label label, float maxWidth = float.PositiveInfinity) => new(
        "Text",
        Place.Center(0, label.Style.Size * 1.4f),
        label,
        new FitToContent { Width = true, MaxSize = new Vector2(maxWidth, float.PositiveInfinity) });

    /// <summary>Parts set side by side around the middle of the place: an icon and its amount, say.</summary>
    public static UiRect Line(string name, Place place, params UiRect[] parts) =>
        new(name, place, new Row { Spacing = 10 }) { Children = parts };

    /// <summary>The face of a raised box, for parts that are to be centred on it.</summary>
    public static UiRect AboveLip(params UiRect[] parts) =>
        new("Content", Place.Fill.Inset(bottom: Boxes.LipHeight)) { Children = parts };

    /// <summary>An amount on a dark pill, with its icon overhanging the left end.</summary>
    public static UiRect AmountPill(string name, Place place, Sprite? icon, out Image image, out Label amount)
    {
        var height = place.SizeDelta.Y;
        amount = Texts.Loud("0", height * 0.6f);
        return new UiRect(name, place, Boxes.Pill())
        {
            Children =
            [
                new UiRect("Amount", Place.Fill.Inset(left: height, right: height * 0.35f), amount),
                new UiRect(
                    "Icon",
                    Place.Left(height * 1.25f, height * 1.25f).Move(-height * 0.3f, 0).PivotAt(Anchor.Center),
                    new Image(icon).As(out image)),
            ],
        };
    }

    /// <summary>A progress bar; the game sets the <see cref="Graphic.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static UiRect Bar(string name, Place place, Color color, out Box fill) => new(name, place, Boxes.Pill())
    {
        Children = [new UiRect("Fill", Place.Fill.Inset(7), Boxes.Fill(color).As(out fill))],
    };

    /// <summary>A few words on a spot of colour: "BEST", "x2", a count of things to claim.</summary>
    public static UiRect Tag(string name, Place place, Color color, string text, out Label label) =>
        new(name, place, Boxes.Chip(color))
        {
            Children =
            [
                new UiRect("Text", Place.Fill.Inset(10, 2, 10, 2), Texts.Loud(text, place.SizeDelta.Y * 0.62f).As(out label)),
            ],
        };

    /// <summary>The red dot on a top right corner that says there is something to collect.</summary>
    public static UiRect Notice(out Label count) =>
        Tag("Notice", Place.TopRight(52, 52).Move(14, 14).PivotAt(Anchor.Center), Palette.Warning, "!", out count);

    /// <summary>A title on a band with two folded tails.</summary>
    public static UiRect Ribbon(Place place, Color color, string title, out Label label) => new("Ribbon", place)
    {
        Children =
        [
            Tail(Place.LeftEdge(130).Move(-56, 0), color),
            Tail(Place.RightEdge(130).Move(56, 0), color),
            new UiRect("Band", Boxes.Candy(color, radius: 30)),
            new UiRect("Title", Place.Fill.Inset(36, 6, 36, 6 + Boxes.LipHeight), Texts.Loud(title, Texts.Title).As(out label)),
        ],
    };

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static UiRect Sunburst(Place place, Color color)
    {
        var rays = new UiRect("Rays", new Image(Icons.Rays) { Color = color.WithAlpha(color.A * 0.6f) });
        var turn = Motions.Spin(rays, SunburstTurnSeconds);
        var glow = new Image(Icons.Glow) { Color = color };
        return new UiRect("Sunburst", place, glow, Motions.Idling(turn)) { Children = [rays] };
    }

    /// <summary>A turning ring that says something is under way.</summary>
    public static UiRect Spinner(float size)
    {
        var ring = Icon(Icons.Spinner, Place.Center(size, size));
        return new UiRect("Spinner", Motions.Idling(Motions.Spin(ring, seconds: 1))) { Children = [ring] };
    }

    private static UiRect Tail(Place place, Color color) =>
        new("Tail", place.Inset(top: 30, bottom: -8), Boxes.Card(Boxes.Shade(color, 0.3f), radius: 20));
}
