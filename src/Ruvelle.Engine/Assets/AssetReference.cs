namespace Ruvelle.Engine.Assets;

/// <summary>A component's setting that names one asset, and remembers the load it started.</summary>
public sealed class AssetReference<T>(string? address)
    where T : class
{
    public bool HasAddress => !string.IsNullOrEmpty(address);

    public AssetHandle<T>? Handle { get; private set; }

    public static implicit operator AssetReference<T>(string address) => new(address);

    public AssetHandle<T> Load() => Handle = World.Current.Assets.Load<T>(address ?? "");
}
