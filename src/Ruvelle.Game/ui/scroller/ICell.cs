namespace Ruvelle.Game.UI;

/// <summary>The component on each cell of a <see cref="PooledScroller"/>.</summary>
public interface ICell
{
    /// <summary>The item that the cell shows.</summary>
    int GetIndex();

    bool IsActive();

    void SetActive(bool state);
}
