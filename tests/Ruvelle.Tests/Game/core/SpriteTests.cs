/*
 * Checks how sprites are found by atlas address and name, and how the loads behind them are
 * shared. The fixture registers the game's own art plus a small "fruit" atlas that counts its
 * loads. Requests finish when a frame runs, unless the atlas is already in memory, and several
 * tests tell the two cases apart by reading a result before or after a frame. Failures are checked
 * through the messages the world has logged.
 */
using Ruvelle.Content.Art;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly TestWorld world = new();
    private int loads;

    public SpriteTests()
    {
        Sprites.Register(world.Catalog);
        world.Catalog.Add("fruit", () =>
        {
            loads++;
            // The second sprite carries a "(Clone)" suffix, yet it must be found, and named, as
            // plain "pear".
            return new SpriteAtlas(Blank("apple"), Blank("pear(Clone)"));
        });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Requests_share_one_load_and_later_ones_are_answered_at_once()
    {
        // ToArray issues the three requests before the frame runs, so they wait on one load.
        // "plum" is missing from an atlas that did load, which gives null without a log entry.
        var requests = new[] { "apple", "pear", "plum" }.Select(name => Request("fruit", name)).ToArray();
        world.RunFrames(1);

        Assert.Equal(["apple", "pear", null], requests.Select(request => request.Result?.Name));
        // No frame runs here, so the result can come only from the atlas already loaded.
        Assert.Same(requests[0].Result, Request("fruit", "apple").Result);
        Assert.Equal(1, loads);
        Assert.Empty(world.Logged);
    }

    [Fact]
    public void A_missing_atlas_is_reported_once_and_leaves_the_image_as_it_was()
    {
        var image = ImageOf(Blank("old"));

        // The second round repeats a request that has already failed. The two messages expected
        // below are the total for both rounds, so it must add nothing to the log.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            image.LoadImage(new AssetReferenceAddress("nuts", "pecan")).Forget();
            world.RunFrames(1);
        }

        Assert.Equal("old", image.Sprite?.Name);
        Assert.Equal(
            [
                "[SpriteHandler] Failed to preload atlas 'nuts': No asset at 'nuts'.",
                "[SpriteHandler] Failed to load atlas 'nuts'",
            ],
            world.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Every_currency_feature_and_shop_shelf_has_the_icon_its_address_names()
    {
        AssetReferenceAddress[] addresses =
        [
            .. Enum.GetValues<CurrencyType>()
                .Except([CurrencyType.None, CurrencyType.NoAdsTime]).Select(type => type.ToAddress(7)),
            .. Enum.GetValues<FeatureUnlockType>().Skip(1).Select(type => type.ToAddress()),
            .. Enum.GetValues<UpgradeType>()
                .Skip(1).Select(type => new AssetReferenceAddress("upgrades", $"{type.ToAddressString()}_1")),
            new CommerceTarget(ProductType.Gems, 3).ToAddress(),
            new CommerceTarget(ProductType.Coins, 1).ToAddress(),
        ];

        var requests = addresses.Select(AddressableSpriteHandler.LoadSprite).ToArray();
        world.RunFrames(1);

        // A missing icon would give a null name here, so this comparison also proves that each
        // listed address leads to a sprite.
        Assert.Equal(addresses.Select(address => address.SubObject), requests.Select(request => request.Result?.Name));
        // Guards against two types that share an address, which the name check alone would let
        // pass.
        Assert.Equal(addresses.Length, addresses.Distinct().Count());
        Assert.Equal(
            "Object: shop_currencies SubObject: shop__2", new CommerceTarget(ProductType.NoAds, 2).ToAddress().ToString());
    }

    [Fact]
    public void The_atlas_manager_remembers_only_the_atlas_loaded_last()
    {
        Assert.Equal("apple", Finish(SpriteAtlasManager.LoadSprite("fruit", "apple"))?.Name);
        // Completed without a frame, because "fruit" is still the atlas held.
        Assert.True(SpriteAtlasManager.LoadSprite("fruit", "apple").IsCompleted);

        // "apple" is not among the currencies, but asking for it still replaces "fruit" as the
        // atlas held. The next request for "fruit" therefore has to load again and is not complete
        // at once.
        Assert.Null(Finish(SpriteAtlasManager.LoadSprite("currencies", "apple")));

        Assert.False(SpriteAtlasManager.LoadSprite("fruit", "apple").IsCompleted);
        Assert.Equal("Failed to load sprite 'apple' from atlas at address: currencies", Assert.Single(world.Logged).Message);
    }

    [Fact]
    public void A_sprite_reference_is_loaded_once_and_not_at_all_without_an_address()
    {
        AssetReference<Sprite> logo = Sprites.LogoAddress;
        var image = ImageOf(null);
        world.Place(new AddressableSpriteImage { addressableSprite = logo, image = image });
        world.RunFrames(1);

        Assert.Equal("logo", image.Sprite?.Name);
        // The component has already loaded this reference, so asking it again gives the same
        // sprite without another frame.
        Assert.Same(image.Sprite, logo.LoadAsync().Result);
        Assert.Null(new AssetReference<Sprite>("").LoadAsync().Result);

        // A picture that is not there leaves the image as it was, and is no failure of the one who asked.
        world.Place(new AddressableSpriteImage { addressableSprite = new AssetReference<Sprite>("no_such_picture"), image = image });
        var missing = new AssetReference<Sprite>("no_such_picture").LoadAsync();
        world.RunFrames(1);

        Assert.Equal("logo", image.Sprite?.Name);
        Assert.True(missing.IsCompleted);
        Assert.Null(missing.Result);
    }

    /// <summary>
    /// The tests compare sprites by name or identity, so the picture itself can be an empty
    /// drawing.
    /// </summary>
    private static Sprite Blank(string name) => new(name, """<svg viewBox="0 0 1 1"/>""");

    private static Image ImageOf(Sprite? sprite) => new UiRect("Icon").Add(new Image(sprite));

    private static Job<Sprite?> Request(string atlas, string name) =>
        AddressableSpriteHandler.LoadSprite(new AssetReferenceAddress(atlas, name));

    /// <summary>
    /// Runs one frame before reading, for requests that may still have to load their atlas.
    /// </summary>
    private Sprite? Finish(Job<Sprite?> request)
    {
        world.RunFrames(1);
        return request.Result;
    }
}
