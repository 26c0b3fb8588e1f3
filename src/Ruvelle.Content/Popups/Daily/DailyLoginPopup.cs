/*
 * Lays out seven DailyLoginReward cards and gives them to DailyLoginWindow in the order of their
 * days. SmallDay and LastDay choose only the place, colour, reward tiles and art; Day builds the
 * card for both. A card contains the visuals of its different states at once, stacked in drawing
 * order, and its DailyLoginReward holds the references to them. A new state visual therefore has
 * to be placed in the stack and also registered there.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The login calendar: six small days, and the big prize of the seventh beside them.</summary>
public static class DailyLoginPopup
{
    private const int SmallDays = 6;
    private const float CellWidth = 280;
    private const float CellHeight = 296;
    private const float Gap = 22;
    /// <summary>
    /// Two rows and the gap between them: 2 * 296 + 22 = 614. The last day takes the same height,
    /// so that it lines up with the grid.
    /// </summary>
    private const float CalendarHeight = 2 * CellHeight + Gap;
    private const float FootHeight = 84;

    public static SceneObject Build()
    {
        // The list is read twice, for the grid and for the window. Without ToList each reading
        // would build new cards, and the window would hold cards that are not on the screen.
        var days = Enumerable.Range(1, SmallDays).Select(SmallDay).ToList();
        var grid = new Grid { CellSize = new Vector2(CellWidth, CellHeight), Spacing = new Vector2(Gap), Columns = 3 };
        var lastDay = LastDay();
        var frame = new PopupFrame("Daily rewards", 1424, 836).Holding(
            new UiRect("Promise", Place.TopEdge(54).Move(0, 8), Texts.Calm("Come back every day for a new prize!")),
            new UiRect("Days", Place.BottomLeft(3 * CellWidth + 2 * Gap, CalendarHeight), grid)
            {
                Children = [.. days.Select(day => day.Area)],
            },
            lastDay.Area);
        return frame.BuildWithCloseButton("DailyLoginWindow", new DailyLoginWindow { dailyLoginRewards = [.. days, lastDay] });
    }

    private static DailyLoginReward SmallDay(int number) => Day(
        number,
        Place.Center(CellWidth, CellHeight),
        Palette.Primary.Lighter(0.3f),
        single: Amounts.Tiles("Single", Place.Top(CellWidth, 176).Move(0, -14), 1),
        several: Amounts.Tiles("Several", Place.Top(CellWidth, 110).Move(0, -50), 2));

    /// <summary>
    /// The parts are stacked to clear the foot: the single tile spans 104 to 244 above the bottom,
    /// and the picture ends at 614 - 26 - 330 = 258.
    /// </summary>
    private static DailyLoginReward LastDay() => Day(
        SmallDays + 1,
        Place.BottomRight(430, CalendarHeight),
        Palette.Gems,
        single: Amounts.Tiles("Single", Place.Bottom(400, 140).Move(0, FootHeight + 20), 1),
        several: Amounts.Tiles("Several", Place.Bottom(400, 120).Move(0, FootHeight + 28), 3, Color.White),
        Offers.Goods(OfferArt.GiftBurst, Place.Top(330, 330).Move(0, -26)));

    private static DailyLoginReward Day(
        int number, Place place, Color color, SimpleCurrencyGroup single, SimpleCurrencyGroup several, params UiRect[] art)
    {
        var name = FormattableString.Invariant($"Day {number}");
        var foot = new UiRect("Foot", Place.BottomEdge(FootHeight - 16), new Box(Palette.Ink.WithAlpha(0.3f)), Texts.Loud(name));
        // The width follows the card: 280 - 40 = 240 on a small day, 430 - 40 = 390 on the last.
        var claim = Buttons.Text("Claim", Place.Bottom(place.SizeDelta.X - 40, FootHeight).Move(0, 6), Palette.Go, "Claim");
        var claimVisuals = new UiRect("Claimable", Motions.Pulsing(claim.Area, peak: 1.04f)) { Children = [claim.Area] };
        var sunshine = Widgets.Sunburst(Place.Top(460, 460).Move(0, 130), Color.White);
        var shade = new UiRect("Shade", new Box(Palette.Ink.WithAlpha(0.55f)));
        var glow = new UiRect("Glow", Place.Fill.Inset(-4), Boxes.Glow(Palette.Coins, radius: 36));
        var today = Widgets.Tag("Today", Place.TopLeft(140, 52).Move(-12, 14), Palette.Warning, "Today", out _);
        var tick = Offers.Tick(Place.Center(130, 130).Move(0, 58));

        // Later children lie over earlier ones, so the shade darkens the art, rewards and foot,
        // while the claim button stays bright above it.
        var card = Offers.Stage(
            "Card", Place.Fill, color, [sunshine, .. art, single.Area, several.Area, foot, shade, claimVisuals]);
        var gilding = card.AddChild(new UiRect("Gilding", Boxes.Card(Palette.Coins, Offers.CardRadius)));
        // As the last child the gilding would cover the whole card. At index 0 it lies behind the
        // sunburst, the rewards and the texts.
        gilding.SiblingIndex = 0;
        return new UiRect(name, place) { Children = [glow, card, tick, today] }.Add(new DailyLoginReward
        {
            regularVisuals = foot,
            claimVisuals = claimVisuals,
            checkMark = tick,
            darkMaskObject = shade,
            singleRewards = single,
            multiRewards = several,
            claimButton = claim,
            activateOnClaimState = [glow, gilding, sunshine, today],
        });
    }
}
