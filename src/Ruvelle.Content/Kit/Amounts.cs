using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Kit;

/// <summary>
/// Prices and rewards. Each builder returns its view, whose <c>Area</c> goes into the screen. Places must have a fixed size.
/// </summary>
public static class Amounts
{
    private const float TileSpacing = 18;

    /// <summary>An icon with its amount beside it, centred in the place.</summary>
    public static SimpleCurrencyView Inline(string name, Place place) =>
        IconAndAmount(name, place, place.SizeDelta, out var icon, out var amount)
            .Add(new SimpleCurrencyView { icon = icon, amount = amount });

    /// <summary>A large icon with its amount across its foot: on a card of the given colour, or bare.</summary>
    public static SimpleCurrencyView Tile(string name, Place place, Color? card = null)
    {
        var side = MathF.Min(place.SizeDelta.X, place.SizeDelta.Y);
        var (margin, textSize) = (card is null ? 0 : side * 0.09f, Math.Clamp(side * 0.25f, Texts.Small, Texts.Title));
        var iconPlace = Place.Fill.Inset(margin, margin, margin, margin + textSize * 0.7f);
        var amountPlace = Place.BottomEdge(textSize * 1.4f).Move(0, margin).Inset(left: margin, right: margin);
        var tile = new UiRect(name, place, card is null ? [] : [Boxes.Card(card, radius: side * 0.17f)])
        {
            Children =
            [
                new UiRect("Icon", iconPlace, new Image { Mode = ImageMode.KeepAspect }.As(out var icon)),
                new UiRect("Amount", amountPlace, Texts.Loud("", textSize).As(out var amount)),
            ],
        };
        return tile.Add(new SimpleCurrencyView { icon = icon, amount = amount });
    }

    /// <summary>Up to <paramref name="count"/> square tiles as high as the place; those in use gather in its middle.</summary>
    public static SimpleCurrencyGroup Tiles(string name, Place place, int count, Color? card = null)
    {
        var side = place.SizeDelta.Y;
        SimpleCurrencyView[] views = [.. Enumerable.Range(0, count).Select(_ => Tile("Reward", Place.Center(side, side), card))];
        var row = new UiRect(name, place, new Row { Spacing = TileSpacing }) { Children = [.. views.Select(view => view.Area)] };
        return row.Add(new SimpleCurrencyGroup { views = views });
    }

    /// <summary>A price in money or in a currency, centred in the place.</summary>
    public static CostView Price(Place place, TextFormatting formatting = TextFormatting.Default)
    {
        var size = place.SizeDelta;
        var text = new UiRect("Text", Texts.Loud("", TextSize(size.Y)).As(out var storePrice));
        var loading = Widgets.Spinner(size.Y * 0.9f);
        var inMoney = new UiRect("In money") { Children = [text, loading] };
        var inCurrency = IconAndAmount("In currency", Place.Fill, size, out var icon, out var amount);
        return new UiRect("Price", place) { Children = [inMoney, inCurrency] }.Add(new CostView
        {
            formatting = formatting,
            iapPrice = storePrice,
            pricePanel = text,
            priceLoading = loading,
            costCurrencyAmount = amount,
            costCurrencyIcon = icon,
            cannotAffordTextColor = Palette.Warning.Lighter(0.2f),
            iapPanel = inMoney,
            currencyPanel = inCurrency,
        });
    }

    private static float TextSize(float height) => Math.Max(Texts.Small, height * 0.7f);

    private static UiRect IconAndAmount(string name, Place place, Vector2 size, out Image icon, out Label amount) => Widgets.Line(
        name,
        place,
        new UiRect("Icon", Place.Center(size.Y, size.Y), new Image().As(out icon)),
        Widgets.Word(Texts.Loud("", TextSize(size.Y)).As(out amount), maxWidth: size.X - size.Y - 10));
}
