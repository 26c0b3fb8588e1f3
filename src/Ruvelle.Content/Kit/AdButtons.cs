using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The look of an offer to watch an ad: orange while one is ready, else grey, with a spinner while one runs.</summary>
public static class AdButtons
{
    private const float CooldownHeight = 46;

    /// <summary>A button of its own, which lies on the view's owner. Its place must have a fixed size.</summary>
    public static AdButtonView Text(string name, Place place, string text)
    {
        var looks = new UiRect("Looks");
        var button = Buttons.Around(name, place, looks);
        return button.Area.Add(Dress(looks, place, text, button));
    }

    /// <summary>The same look as one part of a larger <paramref name="button"/>.</summary>
    public static AdButtonView PartOf(CustomButton button, Place place, string text)
    {
        var looks = new UiRect("Ad", place);
        return looks.Add(Dress(looks, place, text, button));
    }

    private static AdButtonView Dress(UiRect looks, Place place, string text, CustomButton button)
    {
        var cooldownPlace = Place.BottomEdge(CooldownHeight).Move(0, -CooldownHeight * 0.6f).Inset(left: 10, right: 10);
        var cooldown = Widgets.Tag("Cooldown", cooldownPlace, Palette.Night, "", out var cooldownTitle);
        var ready = Buttons.Look("Ready", Palette.Offer, Buttons.Caption(place, text, Icons.Ad));
        var notReady = Buttons.Look("Not ready", Palette.Disabled, Buttons.Caption(place, text, Icons.Ad));
        var running = Buttons.Look("Running", Palette.Disabled, Widgets.Spinner(place.SizeDelta.Y * 0.58f));
        foreach (var look in new[] { ready, notReady, running, cooldown })
        {
            look.Active = look == notReady;
            looks.AddChild(look);
        }

        return new AdButtonView
        {
            Button = button,
            visualActivePanel = ready,
            visualInactivePanel = notReady,
            visualInprogressPanel = running,
            adCooldownPanel = cooldown,
            adCooldownTitle = cooldownTitle,
        };
    }
}
