/*
 * Names the pictures in Offers/, which Sprites.Get reads at first use and then keeps; a path
 * without an embedded file throws FileNotFoundException when its property is read, not at startup.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Art;

/// <summary>The illustrations and backdrops of the shop and the offers.</summary>
public static class OfferArt
{
    public static Sprite Awning => Sprites.Get("Offers/awning");
    public static Sprite Canyon => Sprites.Get("Offers/canyon");
    public static Sprite GiftBurst => Sprites.Get("Offers/gift_burst");
    public static Sprite Meadow => Sprites.Get("Offers/meadow");
    public static Sprite ShoppingBag => Sprites.Get("Offers/shopping_bag");
    public static Sprite Television => Sprites.Get("Offers/television");
    public static Sprite TreasureRun => Sprites.Get("Offers/treasure_run");
}
