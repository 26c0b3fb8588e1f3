namespace Ruvelle.Engine.Graphics;

/// <summary>Values of up to four numbers, by the names in <see cref="MaterialProperty"/>.</summary>
public sealed class MaterialProperties
{
    private Dictionary<string, Vector4>? values;

    public void Set(string name, Vector4 value) => (values ??= [])[name] = value;

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>Zero when it was never set.</summary>
    public Vector4 Get(string name) => TryGet(name, out var value) ? value : default;

    public bool TryGet(string name, out Vector4 value)
    {
        value = default;
        return values is not null && values.TryGetValue(name, out value);
    }

    public MaterialProperties Copy() => new() { values = values is null ? null : new(values) };
}
