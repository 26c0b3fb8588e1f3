namespace Ruvelle.Engine.UI;

/// <summary>The look of a <see cref="Label"/>, but for its colour. Lengths are canvas units.</summary>
public readonly record struct TextStyle(float Size)
{
    public FontWeight Weight { get; init; }

    /// <summary>Where the text sits in its rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>The height of a line, as a share of its font size.</summary>
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>Off for text that the player typed, in which angle brackets mean nothing.</summary>
    public bool ReadsTags { get; init; } = true;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a shadow in the outline's colour falls below the letters.</summary>
    public float ShadowDrop { get; init; }
}
