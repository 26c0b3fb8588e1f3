namespace Ruvelle.Game.Core;

/// <summary>A borrowed, empty list. Disposing it hands it back.</summary>
public sealed class PooledList<T> : List<T>, IDisposable
{
    private static Stack<PooledList<T>> Spare => World.Current.State<Stack<PooledList<T>>>();

    public void Dispose()
    {
        Clear();
        Spare.Push(this);
    }

    internal static PooledList<T> Borrow() => Spare.TryPop(out var list) ? list : [];
}
