namespace Ruvelle.Game.Data;

/// <summary>How an entry of the shop or the energy panel is obtained.</summary>
public enum TargetActionType
{
    Purchase = 0,
    Ad = 1,
    Free = 2,
}
