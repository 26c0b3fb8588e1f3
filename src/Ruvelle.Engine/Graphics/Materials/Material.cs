namespace Ruvelle.Engine.Graphics;

/// <summary>How a surface is drawn. Its colour and texture multiply the colours of the vertices.</summary>
public sealed class Material
{
    /// <summary>Lit and opaque. Everything shares it, so it is never changed: use a renderer's overrides, or a copy.</summary>
    public static Material Plain { get; } = new();

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>Whether the backs of triangles are drawn too: flags, ribbons, sheets.</summary>
    public bool TwoSided { get; init; }

    public MaterialProperties Properties { get; private set; } = new();

    public Color Color
    {
        get => Properties.TryGet(MaterialProperty.Color, out var value) ? new(value.X, value.Y, value.Z, value.W) : Color.White;
        set => Properties.Set(MaterialProperty.Color, value);
    }

    public static Material Unlit(Texture? texture = null) => new() { Shading = Shading.Unlit, Texture = texture };

    /// <summary>Lit, and see-through by the alpha of its vertices.</summary>
    public static Material Glass() => new() { Blending = Blending.Transparent };

    /// <summary>Unlit, see-through and two-sided.</summary>
    public static Material Transparent(Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Transparent, TwoSided = true, Texture = texture };

    public static Material Water() => new() { Shading = Shading.Water, Blending = Blending.Transparent };

    /// <summary>Fades with <see cref="MaterialProperty.Intensity"/>.</summary>
    public static Material Highlight(Color color) =>
        new() { Shading = Shading.Highlight, Blending = Blending.Additive, Color = color };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Properties = Properties.Copy();
        return copy;
    }
}
