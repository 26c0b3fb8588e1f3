/*
 * Builds two templates for each poster, a full-screen ad and a banner, and puts them in the asset
 * catalog under addresses made from the poster's id. Register has to run first; Open then loads a
 * template by its address, makes an instance and returns the component asked for. Small builders
 * make the pieces of the layout, and those with parts that a component needs hand them out through
 * out parameters. The roots pass these parts on to HouseAdScreen or HouseBanner.
 */
using Ruvelle.Content.Art;
using Ruvelle.Content.Kit;
using Ruvelle.Content.Look;
using Ruvelle.Content.Screens;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Publisher;

/// <summary>Every <see cref="Poster"/> as a full-screen ad and as a banner.</summary>
public static class HouseAds
{
    /// <summary>
    /// Shared by the timer and the close button, and also used to shift the reward note clear of
    /// them.
    /// </summary>
    private const float CornerSize = 104;
    private const float Margin = 36;

    public static string ScreenAddress(string posterId) => $"HouseAds/{posterId}";

    /// <summary>
    /// The suffix keeps a poster's two templates apart in the one catalog: "soda" gives
    /// HouseAds/soda and HouseAds/soda_banner.
    /// </summary>
    public static string BannerAddress(string posterId) => $"HouseAds/{posterId}_banner";

    public static void Register(AssetCatalog catalog)
    {
        foreach (var poster in Poster.All)
        {
            // Hands over a factory, not a finished tree. The foreach variable is new in each
            // round, so the lambda keeps its own poster.
            catalog.AddTemplate(ScreenAddress(poster.Id), () => FullScreen(poster));
            catalog.AddTemplate(BannerAddress(poster.Id), () => Banner(poster));
        }
    }

    /// <summary>
    /// TView has to match the address: HouseAdScreen sits on the root of a screen, HouseBanner on
    /// that of a banner. The ! only quiets the compiler, so a null template throws here.
    /// </summary>
    public static TView Open<TView>(string address)
        where TView : Component => World.Current.Assets.LoadNow<Template>(address)!.Instantiate().Get<TView>();

    private static UiRect FullScreen(Poster poster)
    {
        // A square of 104, moved 36 in from the right and 36 down. Timer and close button both
        // take this very place, so they lie on top of each other.
        var corner = Place.TopRight(CornerSize, CornerSize).Move(-Margin, -Margin);
        var backdrop = new BoxStyle(poster.Color.Lighter(0.3f)) { FaceBottom = Boxes.Shade(poster.Color, 0.12f) };
        return new UiRect("House ad", UiOrder.Root(UiOrder.FullScreenAd), new Box(backdrop))
        {
            Children =
            [
                Widgets.Sunburst(Place.Center(2000, 2000).Move(-440, 0), Color.White.WithAlpha(0.7f)),
                new UiRect("Hills", Place.Between(Anchor.BottomLeft, Anchor.Right).Inset(top: 240), Hills(poster)),
                Floating(poster.Picture, Place.Center(900, 900).Move(-440, 0)),
                Wording(poster, Place.Center(820, 620).Move(440, 40)),
                AdTag(Place.TopLeft(104, 60).Move(Margin, -Margin)),
                RewardNote(corner.Move(-CornerSize - 24, -12), out var rewardLabel, out var rewardBar).As(out var rewardNote),
                Timer(corner, out var timerLabel, out var timerRing).As(out var timer),
                CloseButton(corner, out var close),
            ],
            Components =
            [
                new HouseAdScreen
                {
                    // The locals used here are assigned by the out parameters in Children.
                    // Components must therefore stay below Children, or the code no longer
                    // compiles.
                    reward = new(rewardNote, rewardLabel, rewardBar),
                    timer = new(timer, timerLabel, timerRing),
                    closeButton = close,
                },
            ],
        };
    }

    /// <summary>
    /// The strip starts clear and without a place; HouseBanner.Apply gives it both its colour and
    /// its edge of the screen.
    /// </summary>
    private static UiRect Banner(Poster poster) => new("House banner", UiOrder.Root(UiOrder.AdBanner))
    {
        Children =
        [
            new UiRect("Strip", new Box(Color.Clear).As(out var strip))
            {
                // The card's place is centred and of fixed size, so it stays in the middle however
                // wide Apply makes the strip.
                Children =
                [
                    new UiRect("Card", HouseBanner.CardPlace.Inset(6), Boxes.Candy(poster.Color, 22))
                    {
                        // Counted from the card's left edge, the picture ends at 20 + 104 = 124
                        // and the lines of text begin at 140.
                        Children =
                        [
                            Widgets.Icon(poster.Picture, Place.Left(104, 104).Move(20, 3)),
                            BannerLine($"{poster.Brand} {poster.Product}", Texts.Normal, y: 24),
                            BannerLine(poster.Slogan, Texts.Small, y: -18),
                            AdTag(Place.Right(80, 48).Move(-20, 4)),
                        ],
                    },
                ],
            },
        ],
        Components = [new HouseBanner { strip = strip }],
    };

    /// <summary>
    /// One sprite serves all posters; the tint derived from the poster's colour makes it match the
    /// backdrop.
    /// </summary>
    private static Image Hills(Poster poster) =>
        new(Sprites.Get("Posters/hills")) { Mode = ImageMode.Stretched, Color = Boxes.Shade(poster.Color, 0.4f) };

    private static UiRect Floating(Sprite picture, Place place)
    {
        var icon = Widgets.Icon(picture, Place.Fill);
        // The sway turns the inner icon while the outer rect holds the place, so the two don't
        // interfere.
        var sway = Motions.Sway(icon, degrees: 2.5f, seconds: 2.8f);
        return new UiRect("Picture", place, Motions.Idling(sway)) { Children = [icon] };
    }

    private static UiRect Wording(Poster poster, Place place)
    {
        var name = Texts.Loud(poster.Product, 240, color: Palette.Coins.Lighter(0.25f));
        // Made before the tree because the pulse needs it as its target. The same object must go
        // into Children below, or the pulse would act on a rect that isn't shown. Brand and ribbon
        // stay still.
        var product = new UiRect("Product", Place.Center(820, 280).Move(0, 20), name);
        return new UiRect("Wording", place, Motions.Pulsing(product, peak: 1.04f))
        {
            Children =
            [
                new UiRect("Brand", Place.Top(820, 170), Texts.Loud(poster.Brand, 140)),
                product,
                Widgets.Ribbon(Place.Bottom(720, 116).Move(0, 30), poster.Accent, poster.Slogan, out _),
            ],
        };
    }

    private static UiRect BannerLine(string text, float size, float y) =>
        new("Line", Place.Left(500, 48).Move(140, y), Texts.Loud(text, size, Anchor.Left));

    private static UiRect AdTag(Place place) => Widgets.Tag("Ad", place, Palette.Night, "AD", out _);

    /// <summary>
    /// The with expression replaces the corner's 104 by 104 size and keeps the rest of its placing.
    /// The label starts empty, and goes out with the bar to HouseAdScreen.
    /// </summary>
    private static UiRect RewardNote(Place corner, out Label label, out Box bar) =>
        new("Reward", corner with { SizeDelta = new Vector2(440, 80) })
        {
            // The gift is 104 wide and hangs 36 over the left end, so it reaches to 68; the text's
            // left inset of 70 just clears it. It comes last to be drawn over the bar.
            Children =
            [
                Widgets.Bar("Bar", Place.Fill, Palette.Go, out bar),
                new UiRect("Text", Place.Fill.Inset(left: 70, right: 20), Texts.Loud("").As(out label)),
                Widgets.Icon(Icons.Gift, Place.Left(104, 104).Move(-36, 4)),
            ],
        };

    /// <summary>
    /// The ring is inset by 8 and the face by 17, so the face covers the ring's middle and leaves a
    /// band 9 wide on which the radial fill shows.
    /// </summary>
    private static UiRect Timer(Place place, out Label label, out Box ring) => new("Timer", place, Boxes.Pill())
    {
        Children =
        [
            new UiRect("Ring", Place.Fill.Inset(8), ring = new Box(Color.White, BoxStyle.Round) { FillMode = FillMode.Radial }),
            new UiRect("Face", Place.Fill.Inset(17), new Box(Palette.Night, BoxStyle.Round), label = Texts.Loud("", Texts.Large)),
        ],
    };

    private static UiRect CloseButton(Place place, out Button button)
    {
        // The cross is raised by half the lip's height, to sit centred on the part of the face
        // above the lip.
        var face = new UiRect("Face", Boxes.Candy(Palette.Warning, BoxStyle.Round))
        {
            Children = [Widgets.Icon(Icons.Close, Place.Center(60, 60).Move(0, Boxes.LipHeight / 2))],
        };
        // The button's Face and the child must be the same rect, so that what the button acts on
        // is what is seen.
        return new UiRect("Close ad", place, new Button { Face = face }.As(out button)) { Children = [face] };
    }
}
