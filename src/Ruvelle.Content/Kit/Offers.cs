using Ruvelle.Content.Art;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Kit;

/// <summary>What the shop and the offers dress their goods in.</summary>
public static class Offers
{
    public const float CardRadius = 32;

    /// <summary>Goes with every price in money.</summary>
    public static UiRect NothingCharged(Place place) =>
        new("Nothing charged", place, Texts.Calm("Prices are just for show: nothing is charged.", Texts.Small));

    /// <summary>A card that cuts its parts off at its outline, so that rays and backdrops may run over.</summary>
    public static UiRect Stage(string name, Place place, Color color, params UiRect[] parts)
    {
        var face = Place.Fill.Inset(Boxes.OutlineWidth).Inset(bottom: Boxes.LipHeight);
        return new UiRect(name, place, Boxes.Card(color, CardRadius))
        {
            Children = [new UiRect("Face", face, new Mask { Radius = CardRadius - Boxes.OutlineWidth }) { Children = parts }],
        };
    }

    /// <summary>A landscape that fills a stage.</summary>
    public static UiRect Backdrop(Sprite picture) => new("Backdrop", new Image(picture) { Mode = ImageMode.Cover });

    /// <summary>The picture of the goods, floating before rays. Its place must have a fixed size.</summary>
    public static UiRect Goods(Sprite picture, Place place)
    {
        var icon = Widgets.Icon(picture, Place.Fill);
        var rays = Widgets.Sunburst(Place.Fill.Inset(-0.45f * place.SizeDelta.Y), Color.White.WithAlpha(0.75f));
        var hover = new Clip(Track.Move(icon, Vectors.Up, (0, -5), (1.3f, 5), (2.6f, -5))) { Loops = true };
        return new UiRect("Goods", place, Motions.Idling(hover)) { Children = [rays, icon] };
    }

    /// <summary>A few words on a tilted red seal, which pulses now and then.</summary>
    public static UiRect Sticker(Place place, string text, float textSize, out Label label)
    {
        label = Texts.Loud(text, textSize);
        label.Style = label.Style with { LineHeight = 0.95f };
        var sticker = new UiRect("Sticker", place.PivotAt(Anchor.Center), new Image(Icons.Burst))
        {
            LocalAngles = new Vector3(0, 0, 10),
            Children = [new UiRect("Text", Place.Fill.Inset(place.SizeDelta.Y * 0.17f), label)],
        };
        sticker.Add(new StaticScalePopWithPauseAnimation { mainRect = sticker });
        return sticker;
    }

    /// <summary>The sticker of an offer that is about to end. It is hidden until the game shows it.</summary>
    public static UiRect LastChance(Place place, float textSize)
    {
        var sticker = Sticker(place, "Last\nchance!", textSize, out _);
        sticker.Active = false;
        return sticker;
    }

    /// <summary>The time that an offer has left, which goes away when there is none.</summary>
    public static CooldownView Countdown(Place place) =>
        Widgets.AmountPill("Countdown", place, Icons.Clock, out _, out var time)
            .Add(new CooldownView { time = time, disableOnEnd = true });

    /// <summary>The green tick over what has been collected.</summary>
    public static UiRect Tick(Place place) => new("Tick", place, new Image(Icons.Check));
}
