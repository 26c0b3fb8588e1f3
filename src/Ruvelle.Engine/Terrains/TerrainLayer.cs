namespace Ruvelle.Engine.Terrains;

/// <summary>One kind of ground that a terrain is painted with.</summary>
public sealed record TerrainLayer(string Name, Color Color)
{
    /// <summary>The second colour, into which the first is mottled when drawn.</summary>
    public Color Mottle { get; init; } = Color.Darker(0.12f);

    /// <summary>From 0 (matt) to 1 (wet).</summary>
    public float Gloss { get; init; }
}
