namespace Ruvelle.Game.Core;

/// <summary>A pool whose objects live under its own object, and all come back when it is disabled.</summary>
public sealed class PoolObjectArea : Component
{
    [Inject] private readonly Container resolver = null!;

    private readonly AssetPoolCollection<StringHash> pools;

    public PoolObjectArea() => pools = new AssetPoolCollection<StringHash>(Factory);

    public async Job<T?> Get<T>(StringHash projectileAsset)
        where T : class => (T?)await pools.Get(projectileAsset);

    protected override void OnDisabled() => pools.ReturnAll();

    private async Job<IPoolObject?> Factory(StringHash key)
    {
        var template = await World.Current.Assets.Load<Template>(key.Value ?? "");
        return template.Instantiate(Owner, resolver).Find<IPoolObject>();
    }
}
