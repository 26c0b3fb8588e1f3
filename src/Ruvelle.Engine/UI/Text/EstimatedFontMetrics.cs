using System.Text;

namespace Ruvelle.Engine.UI;

/// <summary>Letter widths close to those of a heavy sans-serif, for a world that nobody draws.</summary>
internal sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(Rune letter, FontWeight weight) => letter.Value switch
    {
        ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'j' or 'l' or 'I' => 0.3f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.95f,
        _ => Rune.IsUpper(letter) ? 0.68f : 0.59f,
    };
}
