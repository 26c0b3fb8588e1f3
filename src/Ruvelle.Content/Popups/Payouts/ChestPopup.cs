using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Screens;

namespace Ruvelle.Content.Popups;

/// <summary>What the chest has paid. It stands to one side, so that the chest and its fountain stay in view.</summary>
public static class ChestPopup
{
    public static SceneObject Build()
    {
        var frame = new PopupFrame("Treasure!", 680, 530, Palette.Offer).Holding(
            PayoutParts.Showcase(
                "Treasure",
                Place.TopEdge(240),
                Palette.Gems,
                PayoutParts.Coins(out var number),
                PayoutParts.Doubled(Icons.ChestDouble, out var doubleTime)),
            PayoutParts.Choices(out var triple, out var close));

        return frame.BuildAside("CoinChestOpen", new CoinChestOpenWindow
        {
            close = close,
            adButtonView = triple,
            coinsText = number,
            doubledObj = doubleTime.Owner,
            doubleChestExpire = doubleTime,
        });
    }
}
