/*
 * Builds one points card, used for the daily and the weekly points alike, with the title, corner,
 * colour and emblem as the only differences. Build makes the tier markers first and hangs them on
 * the bar, then assembles the card around it. The DayTaskHeaderView on the card receives both the
 * bar's rect and the marker entries, which is what is needed to set the tiers along the bar.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The card of the daily or the weekly task points: a bar with the reward tiers standing on it.</summary>
public static class PointsBar
{
    private const int Tiers = 5;
    private const float MarkerSide = 108;

    public static DayTaskHeaderView Build(string title, Vector2 corner, Color color, Sprite emblem)
    {
        DailyTaskRewardEntry[] markers = [.. Enumerable.Range(0, Tiers).Select(_ => Marker())];
        // The bar runs from 88 to 688 across a card 770 wide. A marker at its far end reaches half
        // its side further, to 688 + 54 = 742, and so still lies on the card.
        var bar = Widgets.Bar("Bar", Place.BottomLeft(600, 40).Move(88, 58), Palette.Coins, out var fill);
        foreach (var marker in markers)
            bar.AddChild(marker.Area);

        var medal = Widgets.Icon(Icons.DailyPoints, Place.BottomLeft(100, 100).Move(14, 42).PivotAt(Anchor.Center));
        var caption = new UiRect("Caption", Place.Fill.Inset(Insets.Symmetric(14, 0)), Texts.Loud("Claim").As(out var claimText));
        // With the pivot in the middle, the pulse grows evenly to all sides instead of out of the
        // corner. At its peak of 1.04 the button measures about 229 by 83.
        var claimPlace = Place.TopRight(220, 80).Move(-16, -14).PivotAt(Anchor.Center);
        var claim = Buttons.Candy("Claim rewards", claimPlace, Palette.Go, caption);
        claim.Area.Add(Motions.Pulsing(claim.Area, peak: 1.04f));

        var points = Texts.Loud("", 42, color: Palette.Coins);
        var card = Offers.Stage(
            $"{title} points",
            Place.At(corner, 770, 342),
            color,
            Widgets.Icon(emblem, Place.TopLeft(78, 78).Move(18, -14)),
            new UiRect("Title", Place.TopLeft(190, 70).Move(106, -18), Texts.Loud(title, Texts.Large, Anchor.Left)),
            Widgets.AmountPill("Reset", Place.TopLeft(196, 50).Move(316, -28), Icons.Clock, out _, out var timer),
            claim.Area,
            bar,
            medal,
            new UiRect("Points", Place.BottomLeft(110, 52).Move(9, 4), points));
        return card.Add(new DayTaskHeaderView
        {
            timerText = timer,
            currentAmountText = points,
            target = medal,
            progressFill = fill,
            progressRectTransform = bar,
            rewardEntries = markers,
            claimButton = claim,
            activeClaimPanel = claim.Area,
            claimText = claimText,
        });
    }

    /// <summary>
    /// Heights are measured from the middle of the bar, which reaches 20 up and down. The tile
    /// spans 30 to 138, the post -22 to 38, so that it ends behind the tile, and the needed amount
    /// -67 to -25, just below the bar.
    /// </summary>
    private static DailyTaskRewardEntry Marker()
    {
        var tile = Place.Center(MarkerSide, MarkerSide).Move(0, 84);
        var waiting = new UiRect("Waiting", tile, Boxes.Card(radius: 20));
        // Lies on the same spot as the waiting tile and after it, so it covers that tile when
        // shown. The reward comes later still and is seen on either.
        var reached = new UiRect("Reached", tile, Boxes.Glow(Palette.Coins, radius: 20), Boxes.Card(Palette.Coins, radius: 20));
        var reward = Amounts.Tile("Reward", tile.Inset(8, 9, 8, 9));
        var claimed = new UiRect("Claimed", tile, new Box(Palette.Ink.WithAlpha(0.55f), radius: 20))
        {
            Children = [Offers.Tick(Place.Center(72, 72))],
        };
        // A marker has no size of its own: it is a point on the bar's left edge, and its children
        // are centred on it. All tiers start on that one point until their rects are moved.
        var marker = new UiRect("Tier", Place.Left(0, 0))
        {
            Children =
            [
                new UiRect("Post", Place.Center(16, 60).Move(0, 8), Boxes.Chip(Color.White)),
                new UiRect("Needed", Place.Center(100, 42).Move(0, -46), Texts.Loud("", Texts.Small).As(out var needed)),
                waiting,
                reached,
                reward.Area,
                claimed,
            ],
        };
        return marker.Add(new DailyTaskRewardEntry
        {
            inactiveBackground = waiting,
            activeBackground = reached,
            rectTransform = marker,
            amountText = needed,
            claimedPanel = claimed,
            currencyView = reward,
        });
    }
}
