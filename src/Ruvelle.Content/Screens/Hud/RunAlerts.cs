/*
 * Builds the two alerts beside the car, each an object tree with a component that refers to its
 * changing parts. Both show a coin amount through Coins, which lays out icon, plus sign and number
 * in a line. The air time alert also has a badge for each of its four tiers; these start switched
 * off and are paired with their points in a ResultSwitch. Each badge carries its own entrance, so
 * switching it on is what sets off the ribbon and stars.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Screens;

/// <summary>The cheers on either side of the car: pickups to its left, air time to its right.</summary>
internal static class RunAlerts
{
    /// <summary>Degrees by which both lean towards the road.</summary>
    private const float Tilt = 6;

    public static AirTimeAlertView AirTime()
    {
        // Each tier pairs a points constant with a badge, and the number of stars rises from 1 to
        // 4 with it.
        var view = new AirTimeAlertView
        {
            canvasGroup = new CanvasGroup { BlocksPointer = false },
            coinsText = Texts.Loud("0", 84, color: Palette.Coins),
            results =
            [
                Badge(AirTimeAlertView.CoolAir, "COOL AIR!", Palette.Primary, stars: 1),
                Badge(AirTimeAlertView.NiceAir, "NICE AIR!", Palette.Go, stars: 2),
                Badge(AirTimeAlertView.BigAir, "BIG AIR!", Palette.Offer, stars: 3),
                Badge(AirTimeAlertView.GigaAir, "GIGA AIR!", Palette.Gems, stars: 4),
            ],
        };
        var wing = Widgets.Icon(Icons.Wings, Place.Center(76, 76));
        // The wing swings from -10 to 14 degrees and back in half a second, and the equal end
        // values make the loop seamless.
        var flap = new Clip(Track.Turn(wing, Vectors.Forward, (0, -10), (0.25f, 14), (0.5f, -10))) { Loops = true };
        return new UiRect("Air time", Place.Center(420, 200).Move(620, 30), view, view.canvasGroup, Motions.Idling(flap))
        {
            LocalAngles = Vectors.Forward * Tilt,
            Children =
            [
                Widgets.Line("Title", Place.Top(420, 80), wing, Widgets.Word(Texts.Loud("AIR TIME", Texts.Large))),
                .. view.results.Select(tier => tier.Object),
                Coins(Place.Bottom(420, 110), view.coinsText, out _),
            ],
        }.Get<AirTimeAlertView>();
    }

    public static UiRect Pickups()
    {
        var amount = Texts.Loud("0", 84, color: Palette.Coins);
        // The visuals are an object of their own inside the alert's. They can be switched off and
        // on, which replays their pop, while the object with the alert component stays active.
        var visuals = new UiRect("Visuals")
        {
            LocalAngles = Vectors.Forward * -Tilt,
            Children = [Coins(Place.Fill, amount, out var icon)],
        };
        visuals.Add(Motions.Entrance(Motions.PopIn(visuals)));
        var alert = new CoinPickupAlert { coinsText = amount, icon = icon.Get<Image>(), visuals = visuals };
        return new UiRect("Pickups", Place.Center(420, 110).Move(-430, 0), alert) { Children = [visuals] };
    }

    /// <summary>
    /// The icon is assigned within the argument list, so the same object goes into the line and out
    /// to the caller, which needs its image.
    /// </summary>
    private static UiRect Coins(Place place, Label amount, out UiRect icon) => Widgets.Line(
        "Coins",
        place,
        icon = Widgets.Icon(Icons.Coin, Place.Center(92, 92)),
        Widgets.Word(Texts.Loud("+", Texts.Title, color: Palette.Coins)),
        Widgets.Word(amount, maxWidth: 300));

    /// <summary>A ribbon that is slapped over the title, with stars that pop up one by one.</summary>
    private static ResultSwitch Badge(int points, string cheer, Color color, int stars)
    {
        UiRect[] row = [.. Enumerable.Range(0, stars).Select(_ => Widgets.Icon(Icons.Star, Place.Center(84, 84)))];
        // The badge is 116 high and raised by 72 from the centre, which puts it over the title
        // line.
        var badge = new UiRect("Badge", Place.Center(420, 116).Move(0, 72))
        {
            Active = false,
            Children =
            [
                Widgets.Sunburst(Place.Center(520, 520), color.Lighter(0.5f)),
                Widgets.Ribbon(Place.Fill, color, cheer, out _),
                Widgets.Line("Stars", Place.Top(420, 84).Move(0, 70), row),
            ],
        };
        // The stars follow the ribbon at steps of 0.1 seconds: with four of them, they start at
        // 0.2, 0.3, 0.4 and 0.5.
        badge.Add(Motions.Entrance(
        [
            Motions.PopIn(badge),
            Motions.Wiggle(badge, 5),
            .. row.Select((star, index) => Motions.PopIn(star, delay: 0.2f + 0.1f * index)),
        ]));
        return new ResultSwitch(points, badge);
    }
}
