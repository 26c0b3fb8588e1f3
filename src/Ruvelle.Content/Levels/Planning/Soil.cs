namespace Ruvelle.Content.Levels;

/// <summary>
/// The part that a terrain layer plays. Each chapter casts its own layers: open ground is grass in one, sand in another.
/// </summary>
internal enum Soil
{
    Open,

    /// <summary>Darker and slower, in patches on the open ground.</summary>
    Rough,
    Trail,
    Shore,
    Cliff,

    /// <summary>Under water.</summary>
    Bed,
    Asphalt,

    /// <summary>The brightest ground: ripe wheat, or salt.</summary>
    Pale,
}
