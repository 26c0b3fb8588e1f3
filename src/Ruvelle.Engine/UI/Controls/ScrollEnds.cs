namespace Ruvelle.Engine.UI;

/// <summary>What a scroll view does when its content runs out.</summary>
public enum ScrollEnds
{
    /// <summary>Gives way a little and springs back.</summary>
    Elastic,

    Clamped,
}
