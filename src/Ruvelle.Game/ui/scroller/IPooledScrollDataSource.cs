namespace Ruvelle.Game.UI;

/// <summary>The items that a <see cref="PooledScroller"/> shows.</summary>
public interface IPooledScrollDataSource
{
    int GetItemCount();

    void SetCell(ICell cell, int index);
}
