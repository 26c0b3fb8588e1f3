using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The two voices of the screens, and their sizes. Text shrinks to fit its rectangle.</summary>
public static class Texts
{
    public const float Small = 30;
    public const float Normal = 38;
    public const float Large = 50;
    public const float Title = 64;
    public const float Huge = 104;

    /// <summary>Extra-bold with an ink outline: readable on anything. White unless it is given a colour.</summary>
    public static Label Loud(string text, float size = Normal, Vector2? alignment = null, Color? color = null)
    {
        var style = new TextStyle(size)
        {
            Alignment = alignment ?? Anchor.Center,
            Outline = Palette.Ink,
            OutlineWidth = MathF.Round(1.5f + size * 0.07f),
            ShadowDrop = MathF.Round(size * 0.06f),
        };
        return new Label(text, style) { Color = color ?? Color.White };
    }

    /// <summary>Dark and wrapping: for sentences on a panel.</summary>
    public static Label Calm(string text, float size = Normal, Vector2? alignment = null, Color? color = null) =>
        new(text, new TextStyle(size) { Weight = FontWeight.Bold, Wrap = true, Alignment = alignment ?? Anchor.Center })
        {
            Color = color ?? Palette.PanelText,
        };
}
