namespace Ruvelle.Game.Core;

/// <summary>
/// A few slots for reusable plain objects, usable from any thread. Two callers never get the same object; in a race a freed
/// one may be lost, which costs only an allocation.
/// </summary>
public sealed class ObjectPool<T>(ObjectPool<T>.Factory factory, int size)
    where T : class
{
    private readonly Factory _factory = factory;
    private readonly Element[] _items = new Element[size - 1];
    private T? _firstItem;

    public ObjectPool(Factory factory)
        : this(factory, Environment.ProcessorCount * 2) { }

    public delegate T Factory();

    public T Allocate() => Take(ref _firstItem) ?? AllocateSlow();

    public void Free(T obj)
    {
        if (_firstItem is null)
            _firstItem = obj;
        else
            FreeSlow(obj);
    }

    /// <summary>Frees the object and clears the caller's variable.</summary>
    public void Free(ref T? obj)
    {
        if (obj is not null)
            Free(obj);
        obj = null;
    }

    private static T? Take(ref T? slot) =>
        slot is { } item && Interlocked.CompareExchange(ref slot, null, item) == item ? item : null;

    private T CreateInstance() => _factory();

    private T AllocateSlow()
    {
        for (var i = 0; i < _items.Length; i++)
        {
            if (Take(ref _items[i].Value) is { } item)
                return item;
        }

        return CreateInstance();
    }

    private void FreeSlow(T obj)
    {
        var empty = Array.FindIndex(_items, static element => element.Value is null);
        if (empty >= 0)
            _items[empty].Value = obj;
    }

    private struct Element
    {
        public T? Value;
    }
}
