namespace Ruvelle.Game.Core;

/// <summary>Loads an asset reference no more than once.</summary>
public static class AddressableExtensions
{
    /// <summary>None without an address, or when an earlier load has failed. A load that fails during the wait throws.</summary>
    public static async Job<T?> LoadAsync<T>(this AssetReference<T> reference)
        where T : class
    {
        if (!reference.HasAddress)
            return null;

        var load = reference.Handle is { IsValid: true } held ? held : reference.Load();
        return load.IsDone ? load.Result : await load;
    }
}
