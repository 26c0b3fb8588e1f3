/*
 * Builds decorations for reward screens, each with its own animator from Motions.Idling, so they
 * move without further calls and whatever the time scale. Stars lays out a row through Star and
 * pops it in once, Prize loops a sway, and Confetti loops 36 pieces from Scrap. Nothing is random:
 * position and timing follow from an index.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The trimmings of good news.</summary>
public static class Celebration
{
    private const float StarInterval = 0.1f;
    private const float ConfettiFallSeconds = 3.4f;

    /// <summary>An arch of stars that pop up one after the other.</summary>
    public static UiRect Stars(Place place, int count, float size)
    {
        // Offsets are centred on zero: five stars give -2 to 2, four give -1.5 to 1.5. ToArray
        // matters, as the tracks and the children must refer to the same objects.
        var stars = Enumerable.Range(0, count).Select(i => Star(i - (count - 1) / 2f, size)).ToArray();
        var pops = stars.Select((star, i) =>
        {
            // The third star starts at 0.4 s, peaks at 0.56 and rests at 0.7.
            var start = 0.2f + i * StarInterval;
            return Track.Scale(star, (start, 0), (start + 0.16f, 1.25f), (start + 0.3f, 1));
        });
        return new UiRect("Stars", place, Motions.Idling(new Clip([.. pops]) { Blend = 0 })) { Children = stars };
    }

    /// <summary>A picture that sways before turning rays.</summary>
    public static UiRect Prize(Sprite picture, Place place)
    {
        var icon = Widgets.Icon(picture, Place.Fill);
        var sway = Motions.Sway(icon, degrees: 4, seconds: 2.2f);
        return new UiRect("Prize", place, Motions.Idling(sway))
        {
            Children = [Widgets.Sunburst(Place.Fill.Inset(-0.4f * place.SizeDelta.Y), Palette.Coins), icon],
        };
    }

    /// <summary>Paper that keeps tumbling down the whole screen.</summary>
    public static UiRect Confetti() => new("Confetti") { Children = [.. Enumerable.Range(0, 36).Select(Scrap)] };

    private static UiRect Star(float offCentre, float size)
    {
        var side = size * (1 - 0.12f * MathF.Abs(offCentre));
        // The square bends the row into an arch: the middle star sits at 24, one two steps out at
        // 24 - 15 * 4 = -36.
        var place = Place.Center(side, side).Move(offCentre * size * 0.88f, 24 - 15 * offCentre * offCentre);
        var star = Widgets.Icon(Icons.Star, place);
        star.LocalAngles = new Vector3(0, 0, -11 * offCentre);
        return star;
    }

    private static UiRect Scrap(int index)
    {
        // Steps of an irrational length spread the scraps evenly without a visible pattern.
        var (across, pace) = (index * 0.618f % 1, index * 0.414f % 1);
        var paper = new Box(Palette.Confetti[index % Palette.Confetti.Count], radius: 4) { BlocksPointer = false };
        var scrap = new UiRect("Scrap", Place.At(new Vector2(across, 1), 18, 32).Move(0, 60).PivotAt(Anchor.Center), paper);
        // Scrap 1 waits 0.66 s and lands at about 4.63. Landing times also set the loop lengths,
        // so the scraps drift out of step.
        var (delay, landed) = (1.6f * pace, 1.6f * pace + ConfettiFallSeconds * (0.8f + 0.5f * (index * 0.732f % 1)));
        scrap.Add(Motions.Idling(new Clip(
            UiTrack.Slide(scrap, new Vector2(0.12f * (pace - 0.5f), -1), (delay, 0), (landed, 1600)).Linear(),
            Track.Turn(scrap, Vectors.Forward, (0, 0), (landed, index % 2 == 0 ? 900 : -720)).Linear())
        { Loops = true }));
        return scrap;
    }
}
