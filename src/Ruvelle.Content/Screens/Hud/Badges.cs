/*
 * Assembles the side badges and the chest from stacked layers: a coloured tile, a picture, and a
 * caption or timer. Most badges go through Badge, which wraps the layers in a button, and then get
 * a view component holding the layers it has to switch. The two daily badges share Daily, which
 * also adds an animator that makes the picture beckon while its claimable state is on. The chest
 * has its own layout with three states side by side, but uses the same timer and beckoning
 * helpers.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Screens;

/// <summary>The tiles at the sides of the upgrade screen that lead to rewards and offers.</summary>
internal static class Badges
{
    public const float Size = 136;

    private const float ChestSize = 220;
    private const float CaptionHeight = 48;

    /// <summary>
    /// Moved down by half its height, 24, so that the caption straddles the tile's bottom edge. At
    /// 156 wide it also sticks out 10 beyond the tile on either side.
    /// </summary>
    private static Place CaptionPlace => Place.Bottom(Size + 20, CaptionHeight).Move(0, -CaptionHeight / 2);

    public static DailyTaskBadgeView DailyTasks()
    {
        var (button, active, plain, anim) = Daily("Tasks", Icons.Tasks);
        return button.Area.Add(
            new DailyTaskBadgeView { Button = button, activeView = active, inactiveView = plain, anim = anim });
    }

    public static DailyLoginBadgeView DailyLogin()
    {
        var (button, active, plain, anim) = Daily("Daily", Icons.Calendar);
        return button.Area.Add(
            new DailyLoginBadgeView { Button = button, activeView = active, inactiveView = plain, anim = anim });
    }

    public static SimpleBadgeView Shop()
    {
        var (plain, news) = (Tile(Palette.Primary), Noticed());
        // Both tiles fill the same space, so the one with the notice starts hidden and the view
        // gets both to switch between.
        news.Active = false;
        var button = Badge("Shop", plain, news, Picture(Icons.Shop), Caption("Shop"));
        return button.Area.Add(new SimpleBadgeView { Button = button, defaultObject = plain, notificationObject = news });
    }

    public static StarterOfferBadgeView StarterOffer()
    {
        var gift = Picture(Icons.Gift);
        // This gift beckons on an idle animation, every 4 seconds and without any claimable state,
        // unlike the daily badges.
        gift.Add(Motions.Idling(Beckon(gift, every: 4)));
        // The timer takes the caption's place, so this badge has no caption of its own.
        var timer = Timer(CaptionPlace, Palette.Warning);
        var button = Badge("Starter offer", Tile(Palette.Offer), gift, timer.Area);
        return button.Area.Add(new StarterOfferBadgeView { Button = button, cooldown = timer });
    }

    public static CustomButton NoAds() => Badge("No ads", Tile(Palette.Offer), Picture(Icons.NoAds), Caption("No Ads"));

    /// <summary>It stands by itself in the bottom left corner, across from the booster.</summary>
    public static ChestBadgeView Chest()
    {
        var captionPlace = Place.Bottom(ChestSize - 10, 64);
        // The centred pivot lets the chest swell and wiggle around its middle. Both states use
        // this place, so the chest stays put when they are switched.
        var chestPlace = Place.Top(ChestSize - 20, ChestSize - 20).PivotAt(Anchor.Center);
        var chest = Widgets.Icon(Icons.Chest, chestPlace);
        var open = new UiRect("Open")
        {
            Children =
            [
                Widgets.Sunburst(chestPlace.Inset(-80), Palette.Coins),
                chest,
                Widgets.Tag("Caption", captionPlace, Palette.Go, "OPEN", out _),
            ],
        };
        var cooldown = Timer(captionPlace, Palette.Night);
        // The waiting chest is a separate icon, inset by 14 on every side and so 28 smaller each
        // way than the open one.
        var waiting = new UiRect("Waiting") { Children = [Widgets.Icon(Icons.Chest, chestPlace.Inset(14)), cooldown.Owner] };

        // The timer hides itself when the doubling runs out, and so needs an object of its own inside the one that is switched.
        var doubling = Timer(Place.Top(170, CaptionHeight).Move(30, 40), Palette.Gems);
        doubling.disableOnEnd = true;
        doubling.Owner.AddChild(Widgets.Tag("Double", Place.Left(70, 60).Move(-62, 0), Palette.Warning, "x2", out _));
        var doubled = new UiRect("Doubled") { Children = [doubling.Owner] };

        var place = Place.BottomLeft(ChestSize, ChestSize + 20).Move(GameHud.Margin + 14, GameHud.Margin);
        var button = Buttons.Around("Chest", place, open, waiting, doubled);
        // The animator gets the chest inside the open state, so the beckoning does not touch the
        // waiting one.
        return button.Area.Add(new ChestBadgeView
        {
            button = button,
            open = open,
            inactiveView = waiting,
            cooldown = cooldown,
            doubleCooldown = doubling,
            doubleCooldownTimer = doubled,
            anim = BeckonWhileClaimable(button, chest),
        });
    }

    private static (CustomButton Button, UiRect Active, UiRect Inactive, Animator Anim) Daily(string name, Sprite icon)
    {
        // The plain tile goes in first and the noticed one second, so the noticed tile covers it
        // when both are on. The picture and caption come after both and stay visible in either
        // state.
        var (active, inactive, picture) = (Noticed(), Tile(Palette.Primary), Picture(icon));
        var button = Badge(name, inactive, active, picture, Caption(name));
        return (button, active, inactive, BeckonWhileClaimable(button, picture));
    }

    private static CustomButton Badge(string name, params UiRect[] parts) =>
        Buttons.Around(name, Place.Center(Size, Size), parts);

    private static UiRect Tile(Color color) => new("Tile", Boxes.Candy(color, radius: 34));

    /// <summary>The tile of a badge behind which something waits.</summary>
    private static UiRect Noticed() => new("Noticed") { Children = [Tile(Palette.Go), Widgets.Notice(out _)] };

    private static UiRect Picture(Sprite icon) => Widgets.Icon(icon, Place.Center(100, 100).Move(0, 10));

    private static UiRect Caption(string text) => Widgets.Tag("Caption", CaptionPlace, Palette.Night, text, out _);

    /// <summary>
    /// The view sits on the tag itself and writes to the tag's label, so callers can reach the
    /// whole tag through the view's owner or area.
    /// </summary>
    private static CooldownView Timer(Place place, Color color) =>
        Widgets.Tag("Timer", place, color, "", out var time).Add(new CooldownView { time = time });

    private static Animator BeckonWhileClaimable(CustomButton button, UiRect picture)
    {
        var layer = new AnimatorLayer().While(ClaimableBadge.ClaimableAnim, Beckon(picture, every: 1.6f));
        // Unscaled time keeps the badge beckoning when the game's time is slowed or stopped.
        return button.Area.Add(new Animator(layer) { unscaledTime = true });
    }

    /// <summary>
    /// Length sets the period of the loop, not the speed of the movement: the wiggle and bump play
    /// at the start, and the rest of the 1.6 or 4 seconds is a pause.
    /// </summary>
    private static Clip Beckon(UiRect picture, float every) =>
        new(Motions.Wiggle(picture, 9), Motions.Bump(picture, 1.14f)) { Loops = true, Length = every };
}
