namespace Ruvelle.Engine.UI;

/// <summary>The two cuts of the font: extra-bold for titles and amounts, bold for sentences.</summary>
public enum FontWeight
{
    ExtraBold,
    Bold,
}
