/*
 * Colours and places the strip from a BannerLook, while the card inside keeps its own size.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Publisher;

/// <summary>The strip that carries a house ad's card along one edge of the screen.</summary>
public sealed class HouseBanner : Component
{
    private const float UnitsPerPoint = 2.4f;

    /// <summary>
    /// 320 by 50 points, which makes 768 by 120 units.
    /// </summary>
    private static readonly Vector2 CardSize = new Vector2(320, 50) * UnitsPerPoint;

    public required Box strip;

    public static Place CardPlace => Place.Center(CardSize.X, CardSize.Y);

    public void Apply(BannerLook look)
    {
        strip.Color = look.Background;
        // Order matters: a width that is set wins, and only a null one falls through to the
        // whole-edge cases.
        strip.Area.Place = look switch
        {
            { Width: { } width } => Place.At(look.AtTop ? Anchor.Top : Anchor.Bottom, width * UnitsPerPoint, CardSize.Y),
            { AtTop: true } => Place.TopEdge(CardSize.Y),
            _ => Place.BottomEdge(CardSize.Y),
        };
    }
}
