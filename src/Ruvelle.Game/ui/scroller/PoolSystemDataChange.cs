namespace Ruvelle.Game.UI;

/// <summary>What has become of a scroller's items since it last looked, and what that means for its cells.</summary>
public enum PoolSystemDataChange
{
    NotChanged,
    Increase,
    Decrease,
    IncreaseAndOutOfCells,
    DecreaseAndTooManyCells,
}
