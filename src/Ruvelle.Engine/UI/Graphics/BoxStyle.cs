namespace Ruvelle.Engine.UI;

/// <summary>The look of a <see cref="Box"/>. Lengths are canvas units; all but the shadow lies inside the rectangle.</summary>
public readonly record struct BoxStyle(Color Face)
{
    /// <summary>As a <see cref="Radius"/>: as round as the box can be, which makes a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    /// <summary>The colour into which the face runs towards its lower edge.</summary>
    public Color? FaceBottom { get; init; }

    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The band below the face, within the outline, that gives the box its thickness.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity, from 0 to 1, of a white sheen on the upper half of the face.</summary>
    public float Gloss { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far round the box its shadow fades out. In a bright colour this makes a glow.</summary>
    public float ShadowBlur { get; init; }
}
