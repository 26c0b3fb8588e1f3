using System.Text;

namespace Ruvelle.Engine.UI;

/// <summary>All that setting text needs to know of a font.</summary>
public interface IFontMetrics
{
    /// <summary>How far a letter moves the pen, as a share of the font size.</summary>
    float Advance(Rune letter, FontWeight weight);
}
