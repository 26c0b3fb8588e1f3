using Ruvelle.Content.Look;
using Ruvelle.Engine.UI;

namespace Ruvelle.Content.Kit;

/// <summary>The surfaces that screens are made of.</summary>
public static class Boxes
{
    public const float OutlineWidth = 5;

    /// <summary>How thick a button or card looks. Its content is centred in what is left above.</summary>
    public const float LipHeight = 10;

    /// <summary>The cream sheet of a popup.</summary>
    public static Box Panel() => new(new BoxStyle(Palette.Panel)
    {
        Radius = 48,
        Outline = Palette.Ink,
        OutlineWidth = 7,
        Lip = Palette.PanelEdge,
        LipHeight = 16,
    });

    /// <summary>A hollow in a panel that groups what lies in it.</summary>
    public static Box Well(float radius = 28) => Passive(new BoxStyle(Palette.PanelWell) { Radius = radius });

    /// <summary>A raised tile: an upgrade, a reward, a row of a list. White unless it is given a colour.</summary>
    public static Box Card(Color? color = null, float radius = 28) =>
        Passive(Raised(color ?? Color.White, radius) with { Lip = color is { } face ? Shade(face, 0.3f) : Palette.PanelEdge });

    /// <summary>A glossy raised surface: the face of a button, a ribbon or a badge.</summary>
    public static Box Candy(Color color, float radius = 28) => Passive(Raised(color, radius) with { Gloss = 0.22f });

    /// <summary>The dark, slightly clear ground of an amount or a bar.</summary>
    public static Box Pill(float radius = BoxStyle.Round) => Passive(new BoxStyle(Palette.Night.WithAlpha(0.88f))
    {
        Radius = radius,
        Outline = Palette.Ink,
        OutlineWidth = 4,
    });

    /// <summary>A small outlined spot of colour: a tag, a dot, a pip.</summary>
    public static Box Chip(Color color, float radius = BoxStyle.Round) =>
        Passive(Raised(color, radius) with { OutlineWidth = 4, LipHeight = 0 });

    /// <summary>The filled part of a bar.</summary>
    public static Box Fill(Color color) =>
        Passive(new BoxStyle(color.Lighter(0.15f)) { FaceBottom = Shade(color, 0.1f), Radius = BoxStyle.Round, Gloss = 0.3f });

    /// <summary>A soft light round whatever lies on it.</summary>
    public static Box Glow(Color color, float radius) =>
        Passive(new BoxStyle(color) { Radius = radius, Shadow = color, ShadowBlur = 28 });

    /// <summary>The sheet that dims the game behind a popup and keeps the pointer from it.</summary>
    public static Box Dimmer() => new(Palette.Dusk.WithAlpha(0.8f));

    /// <summary>The colour in shadow. Towards ink rather than black, which would muddy it.</summary>
    public static Color Shade(Color color, float amount) => Color.Lerp(color, color * Palette.Ink.Lighter(0.25f), amount * 1.3f);

    private static BoxStyle Raised(Color color, float radius) => new(color.Lighter(0.14f))
    {
        FaceBottom = color,
        Radius = radius,
        Outline = Palette.Ink,
        OutlineWidth = OutlineWidth,
        Lip = Shade(color, 0.35f),
        LipHeight = LipHeight,
    };

    // Whatever should take the pointer says so itself, with a button, a panel or a dimmer.
    private static Box Passive(BoxStyle style) => new(style) { BlocksPointer = false };
}
