using Ruvelle.Content.Art;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The game's buttons. Each returns its component, whose <c>Area</c> goes into the screen.</summary>
public static class Buttons
{
    private const float HeldScale = 0.95f;
    private const float HeldDrop = 6;

    /// <summary>Any look made tappable: it sinks while it is held, inside a rectangle that stays under the pointer.</summary>
    public static CustomButton Around(string name, Place place, params UiRect[] parts)
    {
        var face = new UiRect("Face") { Children = parts };
        var held = new Clip(Track.Scale(face, (0, HeldScale)), Track.Move(face, Vectors.Down, (0, HeldDrop)));
        var animator = new Animator(new AnimatorLayer { Blend = 0.06f }.While("ButtonHold", held)) { unscaledTime = true };
        var area = new UiRect(name, place, animator) { Children = [face] };
        return area.Add(new CustomButton { animator = animator });
    }

    /// <summary>A glossy button whose parts are laid on its face, above the lip.</summary>
    public static CustomButton Candy(string name, Place place, Color color, params UiRect[] parts) =>
        Around(name, place, new UiRect("Body", Boxes.Candy(color)), Widgets.AboveLip(parts));

    /// <summary>A button that says what it does, with an icon in front if it has one. Its place must have a fixed size.</summary>
    public static CustomButton Text(string name, Place place, Color color, string text, Sprite? icon = null) =>
        Candy(name, place, color, Caption(place, text, icon));

    /// <summary>A green button that shows a price. Its place must have a fixed size.</summary>
    public static CustomButton Buy(string name, Place place, out CostView cost)
    {
        cost = Amounts.Price(Place.Center(place.SizeDelta.X - 44, place.SizeDelta.Y * 0.6f));
        return Candy(name, place, Palette.Go, cost.Area);
    }

    /// <summary>One of the faces that a button switches between.</summary>
    public static UiRect Look(string name, Color color, params UiRect[] parts) =>
        new(name, Boxes.Candy(color)) { Children = [Widgets.AboveLip(parts)] };

    /// <summary>The icon and words of a button, sized for its place.</summary>
    public static UiRect Caption(Place place, string text, Sprite? icon = null)
    {
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        var iconSize = icon is null ? 0 : height * 0.62f;
        var room = width - iconSize - height * 0.4f;
        var word = Widgets.Word(Texts.Loud(text, Math.Clamp(height * 0.42f, Texts.Small, Texts.Title)), room);
        UiRect[] parts = icon is null ? [word] : [Widgets.Icon(icon, Place.Center(iconSize, iconSize)), word];
        return Widgets.Line("Caption", Place.Fill, parts);
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static CustomButton Icon(string name, Place place, Color color, Sprite icon) =>
        Candy(name, place, color, Widgets.Icon(icon, Place.Fill.Inset(place.SizeDelta.Y * 0.13f)));

    /// <summary>The red cross on the top right corner of a panel.</summary>
    public static CustomButton Close() => Icon("Close", Place.TopRight(100, 104).Move(26, 30), Palette.Warning, Icons.Close);
}
