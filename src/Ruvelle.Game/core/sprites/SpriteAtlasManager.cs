/*
 * Looks a sprite up in a cache held by the current world, and on a miss loads the whole atlas,
 * which empties the cache and refills it with that atlas's sprites. Preloading takes the same
 * path, so it also drops the atlas before. Asking by turns for sprites of two atlases therefore
 * goes back to the asset loader at each change.
 */
using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>
/// A simpler way to sprites than <see cref="AddressableSpriteHandler"/>: it remembers only the atlas loaded last.
/// </summary>
public static class SpriteAtlasManager
{
    private const float StartLimitSeconds = 5;

    private static Dictionary<AssetReferenceAddress, Sprite> SpriteCache => World.Current.State<Cache>().spriteCache;

    public static async Job<Sprite?> LoadSprite(string atlasAddress, string spriteName)
    {
        var key = new AssetReferenceAddress(atlasAddress, spriteName);
        if (SpriteCache.TryGetValue(key, out var cached))
            return cached;
        // Stored only after the load has cleared and refilled the cache, or the entry would be
        // wiped at once.
        if ((await LoadSpriteAtlas(atlasAddress))?.Find(spriteName) is { } sprite)
            return SpriteCache[key] = sprite;

        Log.Error($"Failed to load sprite '{spriteName}' from atlas at address: {atlasAddress}");
        return null;
    }

    public static Job PreloadSpriteAtlas(string atlasAddress) => LoadSpriteAtlas(atlasAddress);

    /// <summary>Waits for the asset loader, but not for long.</summary>
    public static Job PreloadNaming()
    {
        var deadline = Time.Now + StartLimitSeconds;
        // Ends when the loader is ready or 5 seconds after the call, without telling the caller
        // which.
        return Wait.Until(() => World.Current.Assets.Ready.IsCompleted || Time.Now >= deadline);
    }

    public static void ClearSpriteCache() => SpriteCache.Clear();

    private static async Job<SpriteAtlas?> LoadSpriteAtlas(string atlasAddress)
    {
        var load = World.Current.Assets.Load<SpriteAtlas>(atlasAddress);
        await load.Done;
        if (load.Result is not { } atlas)
        {
            Log.Error($"Failed to load sprite atlas at address: {atlasAddress}\n{load.Failure}");
            return null;
        }

        // Comes after the failure check, so a failed load leaves the earlier sprites in place.
        ClearSpriteCache();
        foreach (var sprite in atlas.Sprites)
            SpriteCache.TryAdd(new AssetReferenceAddress(atlasAddress, sprite.Name), sprite);
        return atlas;
    }

    private sealed class Cache
    {
        public readonly Dictionary<AssetReferenceAddress, Sprite> spriteCache = [];
    }
}
