/*
 * Builds the boats, lighthouse, jetty, parasol and railway viaduct as ready models in static
 * fields. Sailboat makes a model that is wholly a moving part, with a hull lofted between two
 * sizes of the outline from Deck. The viaduct repeats and mirrors arches from Span under one long
 * deck and sets the result of Train on top. Their measurements depend on each other, so a change
 * to a pier, arch or deck height has to be carried through to the rest.
 */
using Ruvelle.Content.Look;
using Ruvelle.Content.Modelling;
using static Ruvelle.Content.Levels.Parts;
using static Ruvelle.Content.Modelling.Shapes;

namespace Ruvelle.Content.Levels;

/// <summary>What floats on the water, stands beside it or crosses the valley.</summary>
internal static class Lakeside
{
    /// <summary>
    /// The two boats rock at different rates, so they fall out of step and, if started together,
    /// match again only every 20 seconds.
    /// </summary>
    public static readonly Model RedBoat = Sailboat("Red boat", Palette.Warning, seconds: 4);
    public static readonly Model YellowBoat = Sailboat("Yellow boat", Palette.Coins, seconds: 5);

    /// <summary>
    /// Each band's top radius equals the bottom radius of the next, so the tower tapers without
    /// steps: band 0 goes from 3.2 to 2.94, and band 1 starts at 2.94. Five bands of 3.6 m from y =
    /// 2 end at 20, where the gallery, lamp and roof follow, each overlapping the one below. The
    /// lowest band starts inside the rock.
    /// </summary>
    public static readonly Model Lighthouse = new("Lighthouse", Group(
        Lump(6.5f, seed: 2, detail: 1).Scale(1.2f, 0.45f, 1.2f).Gradient(Palette.Mountain, Palette.Masonry).Mottle(),
        Group(Enumerable.Range(0, 5).Select(band => Cone(3.2f - 0.26f * band, 3.6f, sides: 10, topRadius: 2.94f - 0.26f * band)
            .At(0, 2 + 3.6f * band, 0).Smooth().Paint(band % 2 == 0 ? Palette.Whitewash : Palette.Warning))),
        Cylinder(2.9f, 0.5f, sides: 10).At(0, 20.2f, 0).Paint(Palette.Ironwork),
        Cylinder(1.5f, 2.4f, sides: 8).At(0, 21.6f, 0).Paint(Palette.Coins, glow: 0.8f),
        Cone(2.3f, 2.2f, sides: 10).At(0, 22.7f, 0).Paint(Palette.Warning)));

    /// <summary>It runs along x.</summary>
    public static readonly Model Jetty = new("Jetty", Group(
        Box(0.9f, 0.16f, 3).At(-8, 0.9f, 0).Repeat(17, new(1, 0, 0)).Paint(Palette.Timber).Jitter(0.03f).Mottle(),
        Post(0.2f, 1.7f, Palette.TimberDark).At(-7.5f, 0, -1.5f).Repeat(4, new(5.2f, 0, 0)).Repeat(2, new(0, 0, 3))));

    /// <summary>
    /// The stripes are chosen by angle round the y axis, so they are painted while the canopy is
    /// still upright and centred on it; its eight sides give one colour each. Pole and canopy then
    /// tilt together about the foot, while the lounger stays level.
    /// </summary>
    public static readonly Model Parasol = new("Parasol", Group(
        (Post(0.06f, 3, Palette.Whitewash, sides: 4)
            + Cone(2.1f, 0.8f, sides: 8).At(0, 2.6f, 0).Striped(8, Palette.Offer, Palette.Whitewash)).Turn(roll: 8),
        Box(1.1f, 0.12f, 2.2f).At(1.3f, 0.06f, 0).Paint(Palette.Primary)))
    {
        DrawDistance = 300,
    };

    /// <summary>A railway on stone arches, with a train on it. The widest arch clears the track.</summary>
    public static readonly Model Viaduct = new("Viaduct", Group(
        Span(0, halfSpan: 26, rise: 17, steps: 12),
        Span(39, halfSpan: 7, rise: 7, steps: 6).Repeat(4, new(20, 0, 0)).Mirrored(),
        Box(218, 1.1f, 8.4f).At(0, 24.4f, 0).Paint(Palette.Whitewash.Darker(0.06f)),
        TaperedBox(4.4f, 30, 10, 3, 7.6f).At(29, 8, 0).Repeat(4, new(20, 0, 0)).Mirrored().Paint(Palette.Masonry.Darker(0.1f)),
        Train().At(-14, 25, 0)));

    /// <summary>
    /// The hull narrows to 0.6 of its size at y = -0.3, and the faces that look up are repainted as
    /// the deck. The mast is set at y = 1, but a post goes on 1 m below its base, so it is rooted
    /// in the hull. The boat rolls about its long axis at y = 0, with the bow towards -z.
    /// </summary>
    private static Model Sailboat(string name, Color hull, float seconds) => Model.Moving(name, MovingParts.Rocking(Group(
        Loft(Deck(0.6f).AtHeight(-0.3f), Deck(1).AtHeight(1)).Paint(hull, gloss: 0.4f)
            .PaintWhere((_, normal) => normal.Y > 0.9f, Palette.Sandstone),
        Post(0.12f, 9.5f, Palette.TimberDark).At(0, 1, -0.6f),
        Leaf(new(0, 2, -0.4f), new(0, 10.3f, -0.5f), new(0.9f, 2, 3.9f)).Paint(Palette.Whitewash, glow: 0.5f),
        Leaf(new(0, 1.4f, -4), new(0, 9, -0.8f), new(0.6f, 1.9f, -0.9f)).Paint(hull.Lighter(0.3f), glow: 0.4f)),
        Vector3.Zero, Vectors.Forward, degrees: 5, seconds));

    /// <summary>
    /// Scaling keeps the number and order of the points, so the two outlines that are lofted match
    /// corner for corner.
    /// </summary>
    private static Vector2[] Deck(float scale) =>
        [.. Outlines.Of((0, -4.4f), (1.3f, -1.8f), (1.5f, 1), (1.1f, 3.4f), (-1.1f, 3.4f), (-1.5f, 1), (-1.3f, -1.8f))
            .Select(point => point * scale)];

    /// <summary>
    /// Makes one arch with a pier on either side. A small arch is 7 + 3 = 10 m from its middle to
    /// the outer edge of its pier, so arches set 20 m apart just touch, and the first, at x = 39,
    /// meets the wide one at 29. The last ends at 109, half the 218 m deck.
    /// </summary>
    private static Shape Span(float x, float halfSpan, float rise, int steps)
    {
        // The crown of an arch lies 3 m below this, whatever its rise: the wide arch springs from
        // y = 4 and a small one from 14, and both peak at 21.
        const float Top = 24;
        const float Pier = 3;
        // Well below y = 0, so that the piers reach the floor of the valley.
        const float Foot = -8;

        var (left, right) = (x - halfSpan, x + halfSpan);
        var arc = Arc(x, Top - 3 - rise, halfSpan, rise, steps).ToArray();
        // The outline goes down the outside of the left pier, up its inside, over the arch and
        // down again. The points must stay in this order, or the wall would cross itself.
        var wall = Outlines.Of([(left - Pier, Top), (left - Pier, Foot), (left, Foot), .. arc, (right, Foot),
            (right + Pier, Foot), (right + Pier, Top)]);
        // A ring of stone made from an inner arc and a wider one run backwards, so that the two
        // close into a band. It dips 0.1 m into the opening and is 0.5 m deeper than the wall, so
        // it stands out on each face.
        var rim = Outlines.Of([.. Arc(x, Top - 3 - rise, halfSpan - 0.1f, rise - 0.1f, steps),
            .. Arc(x, Top - 3 - rise, halfSpan + 1.2f, rise + 1.2f, steps).Reverse()]);
        return Extrude(wall, 7).Gradient(Palette.Masonry.Darker(0.1f), Palette.Sandstone)
            + Extrude(rim, 7.5f).Paint(Palette.RoofTile).Mottle();
    }

    private static Shape Train()
    {
        // Three axles that lie along z, at x = -2.2, 0 and 2.2. Their height equals their radius,
        // so they rest on y = 0. The engine and each carriage use the same set.
        var wheels = Cylinder(0.8f, 3.2f, sides: 7).Turn(pitch: 90).Paint(Palette.Ironwork).At(-2.2f, 0.8f, 0)
            .Repeat(3, new(2.2f, 0, 0));
        // The funnel is at -x and the cab behind it, so the train heads towards -x. The three
        // puffs of smoke grow from 0.9 to 1.7 in radius as they rise and trail back over the cab.
        var engine = Group(
            Cylinder(1.4f, 5, sides: 10, bevel: 0.3f).Turn(roll: 90).At(-1, 2.6f, 0).Paint(Palette.Warning, gloss: 0.4f),
            Box(2.8f, 4, 3, bevel: 0.2f).At(2.4f, 3.1f, 0).Paint(Palette.Warning),
            Window(1.5f, 1.2f, Palette.Coins).At(2.4f, 3.9f, -1.5f),
            Cone(0.45f, 2, topRadius: 0.8f).At(-2.4f, 3.8f, 0).Paint(Palette.Ironwork),
            Group(Enumerable.Range(1, 3).Select(i => Lump(0.5f + 0.4f * i, i).At(1.9f * i - 3.8f, 5.6f + 1.3f * i, 0)))
                .Paint(Palette.Snow, glow: 0.5f));
        // Carriages follow at x = 8.4, 16.8 and 25.2, which leaves 0.4 m between their 8 m roofs.
        // The panes are boxes that pass right through the body and stand out 0.05 m on both sides.
        return engine + wheels + Group(new[] { Palette.Primary, Palette.Coins, Palette.Go }.Select((color, i) => Group(
            wheels,
            Box(7.6f, 3.2f, 3, bevel: 0.2f).At(0, 2.8f, 0).Paint(color),
            Box(8, 0.4f, 3.4f, bevel: 0.15f).At(0, 4.5f, 0).Paint(Palette.Whitewash),
            Box(1.5f, 1.2f, 3.1f).Paint(Palette.WindowPane, glow: 0.4f).At(-2.3f, 3.2f, 0).Repeat(3, new(2.3f, 0, 0)))
                .At(8.4f * (i + 1), 0, 0)));
    }
}
