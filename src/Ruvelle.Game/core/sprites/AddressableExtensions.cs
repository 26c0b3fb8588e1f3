namespace Ruvelle.Game.Core;

/// <summary>Loads an asset reference no more than once.</summary>
public static class AddressableExtensions
{
    /// <summary>None without an address, or when the load fails, whether it failed before or during the wait.</summary>
    public static async Job<T?> LoadAsync<T>(this AssetReference<T> reference)
        where T : class
    {
        if (!reference.HasAddress)
            return null;

        var load = reference.Handle is { IsValid: true } held ? held : reference.Load();
        if (!load.IsDone)
            await load.Done;
        return load.Result;
    }
}
