namespace Ruvelle.Engine.Graphics;

/// <summary>How a material answers the light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Ripples that mirror the sky and glitter in the sun. Foam gathers where the vertices glow.</summary>
    Water,

    /// <summary>Unlit, and brightest at its outline: a coat of light to lay over a copy of the same mesh.</summary>
    Highlight,
}
