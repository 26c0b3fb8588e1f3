namespace Ruvelle.Engine.Assets;

/// <summary>Everything that can be loaded, by address. It holds recipes only: nothing is made until it is asked for.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> recipes = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Addresses => recipes.Keys;

    /// <summary>A later recipe for an address replaces the earlier one.</summary>
    public void Add<T>(string address, Func<T> make)
        where T : class => recipes[address] = make;

    public void AddTemplate(string address, Func<SceneObject> build) => Add(address, () => new Template(build));

    public void AddScene(string address, Func<IEnumerable<SceneObject>> buildRoots) =>
        Add(address, () => new SceneRecipe(buildRoots));

    public bool Remove(string address) => recipes.Remove(address);

    public bool Contains(string address) => recipes.ContainsKey(address);

    /// <summary>Makes an asset and drops it again, which leaves behind whatever its recipe keeps for next time.</summary>
    public void Rehearse(string address) => _ = Make(address) switch
    {
        Template template => template.Build(),
        SceneRecipe scene => scene.BuildRoots().ToList(),
        var asset => asset,
    };

    internal object Make(string address) =>
        recipes.TryGetValue(address, out var make) ? make() : throw new KeyNotFoundException($"No asset at '{address}'.");
}
