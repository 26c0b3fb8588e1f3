namespace Ruvelle.Game.Data;

/// <summary>Where a save was written.</summary>
public enum SaveLocation
{
    Local = 0,
    Server = 1,
}
