using System.Collections.Concurrent;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Art;

/// <summary>The SVG files of this folder, by their path without the extension. Each is read once per process.</summary>
public static class Sprites
{
    public const string LogoAddress = "Brand/logo";
    public const string SplashAddress = "Brand/splash";

    /// <summary>The program's icon: the car drawn back in the sling.</summary>
    public const string IconAddress = "Brand/icon";

    /// <summary>The same icon in a few bold shapes, for the sizes at which the detailed one turns to mush.</summary>
    public const string SmallIconAddress = "Brand/icon_small";

    private const string ResourcePrefix = "Art/";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    public static IEnumerable<Sprite> All => In("");

    public static Sprite Get(string path) => Loaded.GetOrAdd(path, Read);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(LogoAddress, () => Get(LogoAddress));
        catalog.Add(SplashAddress, () => Get(SplashAddress));
        catalog.Add("currencies", () => AtlasOf("Currencies/"));
        catalog.Add("features", () => AtlasOf("Features/"));
        catalog.Add("shop_currencies", () => AtlasOf("ShopCurrencies/"));
        catalog.Add("upgrades", () => AtlasOf("Upgrades/"));
    }

    private static SpriteAtlas AtlasOf(string folder) => new(In(folder));

    private static IEnumerable<Sprite> In(string folder) => typeof(Sprites).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(ResourcePrefix + folder, StringComparison.Ordinal))
        .Select(name => Get(name[ResourcePrefix.Length..]));

    private static Sprite Read(string path)
    {
        using var stream = typeof(Sprites).Assembly.GetManifestResourceStream(ResourcePrefix + path)
            ?? throw new FileNotFoundException($"There is no picture '{path}'.");
        using var reader = new StreamReader(stream);
        return new Sprite(Path.GetFileName(path), reader.ReadToEnd());
    }
}
