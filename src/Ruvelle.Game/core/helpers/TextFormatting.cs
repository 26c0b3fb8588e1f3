namespace Ruvelle.Game.Core;

/// <summary>How a countdown writes its time.</summary>
public enum TextFormatting
{
    Default = 0,
    PrettyShort = 1,
    PrettyLong = 2,
    ValueX = 3,
}
