namespace Ruvelle.Engine.Graphics;

/// <summary>How a material mixes with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,

    /// <summary>Only ever brightens: fire, sparks, glows.</summary>
    Additive,
}
