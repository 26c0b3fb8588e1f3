namespace Ruvelle.Game.Core;

/// <summary>Looks up what the content set for each value of an enum. The first pair of a key wins.</summary>
public class EnumObjectMapper<TKey, TValue> : Component
    where TKey : struct, Enum
{
    public List<EnumObjectPair<TKey, TValue>> pairs = [];

    private Dictionary<TKey, TValue?>? lookup;

    protected Dictionary<TKey, TValue?> Lookup => lookup ?? BuildLookup();

    public TValue? Get(TKey key) => Lookup.GetValueOrDefault(key);

    /// <summary>None until the lookup has been built.</summary>
    public IReadOnlyDictionary<TKey, TValue?>? GetAll() => lookup;

    public Dictionary<TKey, TValue?> BuildLookup() =>
        lookup = pairs.DistinctBy(pair => pair.key).ToDictionary(pair => pair.key, pair => pair.value);

    protected override void OnCreated() => BuildLookup();
}
