/*
 * Builds eight blank task rows and two PointsBar cards, and gives them to DailyTaskWindow together
 * with the scrolling list. The texts of a row start empty; its TaskEntry keeps references to the
 * labels, icon and fill, so that a row is not tied to one task. The state of a row is shown by
 * covering: the claim button and the claimed panel lie over a label that says there is still
 * something to do.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>The list of the day's tasks, beside the daily and the weekly bar of points.</summary>
public static class DailyTasksPopup
{
    private const int Rows = 8;
    /// <summary>
    /// The list and the points cards, which are 770 wide, take 880 + 770 = 1650 of the frame's
    /// 1760. The other 110 are left for margins and the gap.
    /// </summary>
    private const float ListWidth = 880;
    private const float RowHeight = 122;

    /// <summary>
    /// One table serves all rows, keyed by task type. A type that is missing here has no picture to
    /// show.
    /// </summary>
    private static readonly Dictionary<DailyTaskType, Sprite> TaskIcons = new()
    {
        [DailyTaskType.Login] = Icons.Calendar,
        [DailyTaskType.UseSlingshot] = Sprites.Get("Upgrades/upgrade_sling_2"),
        [DailyTaskType.ReachedSpeed] = Icons.Speed,
        [DailyTaskType.DriveDistance] = Icons.Distance,
        [DailyTaskType.UpgradeRocketBooster] = Sprites.Get("Upgrades/upgrade_booster_2"),
        [DailyTaskType.CompleteLevel] = Icons.FinishFlag,
        [DailyTaskType.UpgradeSlingshot] = Sprites.Get("Upgrades/upgrade_sling_4"),
        [DailyTaskType.UpgradeIncome] = Sprites.Get("Upgrades/upgrade_income_4"),
        [DailyTaskType.UpgradeCar] = Sprites.Get("Upgrades/upgrade_car_6"),
        [DailyTaskType.PerformRampJumps] = Icons.Ramp,
        [DailyTaskType.CollectCoins] = Icons.Coin,
        [DailyTaskType.UseTripleIt] = Icons.Ad,
        [DailyTaskType.OpenChests] = Icons.Chest,
    };

    public static SceneObject Build()
    {
        // Made into an array at once, because the list takes the areas and the window takes the
        // entries of the same rows. A lazy sequence would build them twice.
        TaskEntry[] rows = [.. Enumerable.Range(0, Rows).Select(_ => Row())];
        var list = Lists.Scrolling("Task list", Place.RightEdge(ListWidth), spacing: 10, [.. rows.Select(row => row.Area)]);
        var daily = PointsBar.Build("Daily", Anchor.TopLeft, Palette.Primary, Icons.Calendar);
        var weekly = PointsBar.Build("Weekly", Anchor.BottomLeft, Palette.Gems, Icons.Trophy);
        var frame = new PopupFrame("Tasks", 1760, PopupFrame.TallestSheet).Holding(daily.Area, weekly.Area, list.Area);
        // The initialiser is evaluated before Build is entered, so the close button is already on
        // the frame when the frame is built.
        return frame.Build("DailyTaskWindow", new DailyTaskWindow
        {
            closeBtn = frame.AddCloseButton(),
            scrollRect = list,
            taskEntries = rows,
            dailyEntry = daily,
            weeklyEntry = weekly,
        });
    }

    private static TaskEntry Row()
    {
        var bar = Widgets.Bar("Progress", Place.BottomLeft(440, 44).Move(114, 12), Palette.Go, out var fill);
        var progress = bar.AddChild(new UiRect("Amount")).Add(Texts.Loud("", Texts.Small));

        // Shared by the three states of a row, so that the button, the chip with the tick and the
        // waiting label replace one another on the same spot.
        var statusPlace = Place.Right(156, 80).Move(-16, 0);
        var claim = Buttons.Text("Claim", statusPlace, Palette.Go, "Claim");
        // The veil spans the row up to its outline, and the chip above it carries the tick. The
        // panel comes last in the face, so that it also dims the title, bar and reward.
        var claimed = new UiRect("Claimed")
        {
            Children =
            [
                new UiRect("Veil", Place.Fill.Inset(Boxes.OutlineWidth), new Box(Palette.Panel.WithAlpha(0.6f), radius: 22)),
                new UiRect("Done", statusPlace, Boxes.Chip(Palette.Night)) { Children = [Offers.Tick(Place.Center(68, 68))] },
            ],
        };

        var title = Texts.Calm("", Texts.Small, Anchor.Left);
        // The title has a height of 46 with the progress bar close below, which leaves no room for
        // a second line.
        title.Style = title.Style with { Wrap = false };
        // The waiting label is not known to TaskEntry: it stays in place, and is seen when both
        // the claim button and the claimed panel are hidden. It comes before them and is inset by
        // 4, so that no edge of it shows around them.
        var face = Widgets.AboveLip(
            new UiRect("Icon", Place.Left(88, 88).Move(16, 0), new Image().As(out var icon)),
            new UiRect("Title", Place.TopLeft(450, 46).Move(116, -10), title),
            bar,
            Widgets.Icon(Icons.DailyPoints, Place.TopRight(68, 68).Move(-184, -9)),
            new UiRect("Reward", Place.BottomRight(88, 44).Move(-174, 6), Texts.Loud("", 34).As(out var reward)),
            new UiRect("Not yet", statusPlace.Inset(4), Boxes.Well(radius: 26), Texts.Calm("To do", 32)),
            claim.Area,
            claimed);

        var row = new UiRect("Task", Place.Center(ListWidth - Lists.Gutter, RowHeight), Boxes.Card()) { Children = [face] };
        return row.Add(new TaskEntry
        {
            icon = icon,
            icons = TaskIcons,
            titleText = title,
            progressAmountText = progress,
            progressFill = fill,
            rewardText = reward,
            claimButton = claim,
            claimPanelObj = claim.Area,
            claimedPanelObj = claimed,
        });
    }
}
