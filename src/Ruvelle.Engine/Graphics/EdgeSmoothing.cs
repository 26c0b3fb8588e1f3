namespace Ruvelle.Engine.Graphics;

/// <summary>What is done about stair-stepped edges, the cheapest first.</summary>
public enum EdgeSmoothing
{
    None,

    /// <summary>The finished picture is blurred along its edges.</summary>
    Filter,

    /// <summary>Each pixel is covered at several points.</summary>
    Multisample,
}
