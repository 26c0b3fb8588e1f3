/*
 * Drives the offer carousel with taps and drags, and checks which banner rests in the middle, what
 * it sells and what remains when two lists load at once. Show builds the carousel and fills it,
 * and Current finds the banner at the centre. A page needs time to settle, so the tests run 0.6 s
 * after a move before they look.
 */
using Ruvelle.Content.Popups;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Screens;
using Ruvelle.Tools.TestScenes;

namespace Ruvelle.Tests;

public sealed class BannerCarouselTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Arrows_and_swipes_page_through_every_offer_and_back(int count)
    {
        using var game = TestGame.Start();
        var carousel = Show(game, count);

        // The carousel opens on its last offer. Each round taps the arrow and swipes the same way
        // while the page still moves, and together they must turn one page: with 5 offers the
        // rounds see 5, 4, 3 and 2. A single offer skips this loop.
        for (var offer = count; offer > 1; offer--)
        {
            AssertShows(offer);
            game.Tap("Previous");
            game.Drag("Banners", new Vector2(100, 0), seconds: 0.1f);
            game.Run(seconds: 0.6f);
        }

        // The last round swipes on past the final offer, which must leave it in place, as the
        // check after the loop confirms.
        for (var offer = 1; offer <= count; offer++)
        {
            AssertShows(offer);
            game.Drag("Banners", new Vector2(-100, 0), seconds: 0.1f);
            game.Run(seconds: 0.6f);
        }

        AssertShows(count);

        void AssertShows(int offer)
        {
            Assert.Equal(FormattableString.Invariant($"Offer {offer}"), Current(carousel).title.Text);
            // An arrow can be tapped only if there is an offer on its side, so a single offer has
            // neither.
            Assert.Equal((offer > 1, offer < count), (game.CanTap("Previous"), game.CanTap("Next")));
        }
    }

    [Fact]
    public void A_banner_sells_the_product_that_it_shows()
    {
        using var game = TestGame.Start();
        var carousel = Show(game, count: 5);
        var purchases = game.Record<PurchaseCompletedSignal>();
        game.Tap("Previous");
        game.Run(seconds: 0.6f);

        game.Tap(Current(carousel).purchaseButton);
        game.Run(seconds: 1);

        // One step back from the last of 5 offers is offer 4, and the purchase must carry that
        // same number.
        Assert.Equal(new CommerceTarget(ProductType.Gems, 4), Assert.Single(purchases).Target);
    }

    [Fact]
    public void A_banner_that_loads_late_does_not_replace_that_of_a_newer_list()
    {
        using var game = TestGame.Start();
        var carousel = Show(game, count: 1);
        var offers = CarouselScene.Offers(game, count: 2);

        // The older call asks for offer 2 and the newer for offer 1, and both load at the same
        // time. Whichever finishes first, just the newer one's banner may remain.
        game.Await(Wait.All(carousel.Setup([offers[1]]), carousel.Setup([offers[0]])));

        Assert.Equal("Offer 1", Assert.Single(carousel.Owner.FindAllBelow<BannerOfferView>()).title.Text);
    }

    private static ChapterPackView Show(TestGame game, int count)
    {
        var carousel = OfferBanners.Carousel(Place.Center(1100, 290));
        TestScene.Show(game, carousel.Area);
        game.Await(carousel.Setup(CarouselScene.Offers(game, count)));
        game.RunFrames();
        return carousel;
    }

    /// <summary>
    /// Takes the holder less than one unit from the centre. Single throws if there is none, so call
    /// this only once the scroller rests.
    /// </summary>
    private static BannerOfferView Current(ChapterPackView carousel) =>
        carousel.scroller.holders.Single(holder => MathF.Abs(holder.AnchoredPosition.X) < 1).FindBelow<BannerOfferView>()!;
}
