using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Popups;

/// <summary>What the two popups that pay coins, after a run and from the chest, have in common.</summary>
internal static class PayoutParts
{
    /// <summary>Along the bottom: triple the coins with an ad, or take them as they are.</summary>
    public static UiRect Choices(out AdButtonView triple, out CustomButton close)
    {
        triple = AdButtons.Text("Triple it", Place.Center(310, 120), "Triple it");
        triple.visualActivePanel.AddChild(SlantedTag("Factor", Place.TopLeft(84, 54).Move(-18, 24), "x3", tilt: 10));
        close = Buttons.Text("Continue", Place.Center(272, 120), Palette.Go, "Continue");
        return Widgets.Line("Buttons", Place.BottomEdge(120), triple.Button.Area, close.Area);
    }

    /// <summary>A coloured card lit by turning rays, on which the coins are shown off.</summary>
    public static UiRect Showcase(string name, Place place, Color color, params UiRect[] parts) =>
        Offers.Stage(name, place, color, [Widgets.Sunburst(Place.Center(700, 700), Color.White.WithAlpha(0.7f)), .. parts]);

    public static UiRect Coins(out Label number) => Widgets.Line(
        "Coins",
        Place.Fill,
        Widgets.Icon(Icons.Coin, Place.Center(124, 124)),
        Widgets.Word(Texts.Loud("0", Texts.Huge, color: Palette.Coins).As(out number), maxWidth: 410));

    /// <summary>In the top right corner: how much longer the coins are doubled.</summary>
    public static UiRect Doubled(Sprite icon, out CooldownView timer)
    {
        var pill = Widgets.AmountPill("Double coins", Place.TopRight(220, 52).Move(-10, -8), icon, out _, out var time);
        timer = pill.Add(new CooldownView { time = time, formatting = TextFormatting.PrettyShort });
        return pill;
    }

    /// <summary>A red tag that pops up a moment after the popup, and keeps beating.</summary>
    public static UiRect SlantedTag(string name, Place place, string text, float tilt)
    {
        var tag = Widgets.Tag("Tag", Place.Center(place.SizeDelta.X, place.SizeDelta.Y), Palette.Warning, text, out _);
        var beat = new UiRect("Beat", Motions.Entrance(Motions.PopIn(tag, delay: 0.35f))) { Children = [tag] };
        return new UiRect(name, place.PivotAt(Anchor.Center), Motions.Pulsing(beat, peak: 1.08f, seconds: 0.9f))
        {
            LocalAngles = new Vector3(0, 0, tilt),
            Children = [beat],
        };
    }
}
