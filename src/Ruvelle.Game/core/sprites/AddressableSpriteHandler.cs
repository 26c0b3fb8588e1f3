using Ruvelle.Engine.UI;

namespace Ruvelle.Game.Core;

/// <summary>
/// Finds sprites by address. Each atlas is loaded once for the whole run, and one that failed is not tried again.
/// </summary>
public static class AddressableSpriteHandler
{
    /// <summary>The longest wait, in game time, for an atlas that is loading.</summary>
    public const float LoadTimeoutSeconds = 15;

    private const string clone = "(Clone)";

    private static Atlases State => World.Current.State<Atlases>();

    public static Job Initialize() => World.Current.Assets.Ready;

    public static bool IsLoaded(string key) => State.loadedAtlases.Contains(key);

    public static bool HasFailed(string key) => State.failedAtlases.Contains(key);

    /// <summary>
    /// What <see cref="LoadSprite"/> would give, when its atlas has loaded: none when the atlas has no such sprite.
    /// </summary>
    public static bool TryGetLoaded(AssetReferenceAddress address, out Sprite? sprite)
    {
        sprite = null;
        if (!IsLoaded(address.Object ?? ""))
            return false;
        sprite = State.cache.GetValueOrDefault(address);
        return true;
    }

    /// <summary>None when the atlas failed, is still loading after the time limit, or has no such sprite.</summary>
    public static async Job<Sprite?> LoadSprite(AssetReferenceAddress address)
    {
        var name = address.Object ?? "";
        PreloadAtlasAsync(name).Forget();
        if (IsLoading(name))
        {
            var deadline = Time.Now + LoadTimeoutSeconds;
            while (IsLoading(name) && Time.Now < deadline)
                await Wait.NextUpdate();
            if (!IsLoaded(name))
                Log.Warning($"[SpriteHandler] Failed to load atlas '{name}'");
        }

        return IsLoaded(name) ? State.cache.GetValueOrDefault(address) : null;
    }

    public static async Job PreloadAtlasAsync(string key)
    {
        if (!State.startedLoadingAtlases.Add(key))
            return;

        try
        {
            ProcessDownloadedAtlas(key, await World.Current.Assets.Load<SpriteAtlas>(key));
        }
        catch (Exception exception)
        {
            Log.Warning($"[SpriteHandler] Failed to preload atlas '{key}': {exception.Message}");
            State.failedAtlases.Add(key);
        }
    }

    public static void ProcessDownloadedAtlas(string key, SpriteAtlas atlas)
    {
        foreach (var sprite in atlas.Sprites.Select(WithoutCloneEnding))
            State.cache[new AssetReferenceAddress(key, sprite.Name)] = sprite;
        State.loadedAtlases.Add(key);
    }

    private static bool IsLoading(string key) => !IsLoaded(key) && !HasFailed(key);

    private static Sprite WithoutCloneEnding(Sprite sprite) => sprite.Name.EndsWith(clone, StringComparison.Ordinal)
        ? new Sprite(sprite.Name[..^clone.Length], sprite.Svg)
        : sprite;

    private sealed class Atlases
    {
        public readonly Dictionary<AssetReferenceAddress, Sprite> cache = new(AssetReferenceAddressEqualityComparer.Instance);
        public readonly HashSet<string> startedLoadingAtlases = [];
        public readonly HashSet<string> loadedAtlases = [];
        public readonly HashSet<string> failedAtlases = [];
    }
}
