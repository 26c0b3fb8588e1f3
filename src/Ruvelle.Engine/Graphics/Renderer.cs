namespace Ruvelle.Engine.Graphics;

/// <summary>Something that is drawn in the 3D view for as long as it runs.</summary>
public abstract class Renderer : Component
{
    public Material material = Material.Plain;

    private MaterialProperties? overrides;

    /// <summary>Values that hold for this renderer alone, in place of its material's.</summary>
    public MaterialProperties Overrides => overrides ??= new();

    /// <summary>Its place in <see cref="Stage.Renderers"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>The value in force: the override, else the material's, else <paramref name="fallback"/>.</summary>
    public Vector4 Property(string name, Vector4 fallback = default) =>
        overrides is not null && overrides.TryGet(name, out var value) || material.Properties.TryGet(name, out value)
            ? value
            : fallback;

    protected internal override void OnCopied() => overrides = overrides?.Copy();

    protected override void OnEnabled() => Stage.Current.Add(this);

    protected override void OnDisabled() => Stage.Current.Remove(this);
}
