using System.Text;

namespace Ruvelle.Engine.UI;

/// <summary>One letter of a label.</summary>
/// <param name="Letter">The character.</param>
/// <param name="Size">Its font size, in canvas units.</param>
/// <param name="Color">The colour that a tag gave it; without one it has the label's.</param>
public readonly record struct Glyph(Rune Letter, float Size, Color? Color)
{
    /// <summary>The start of the letter on its baseline, from the bottom left corner of the label's rectangle.</summary>
    public Vector2 Position { get; init; }

    internal float Advance { get; init; }
}
