namespace Ruvelle.Engine.Loop;

/// <summary>
/// Items in the order they joined, safe to change while it is being walked: one that leaves is skipped at once, one that
/// joins waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class RunList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private int walkers;
    private int gaps;

    public int Count => items.Count - gaps;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(items[i], item))
                continue;
            items[i] = null;
            gaps++;
            CloseGaps();
            return;
        }
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (walkers > 0 || gaps == 0)
            return;
        items.RemoveAll(static item => item is null);
        gaps = 0;
    }

    public struct Enumerator : IDisposable
    {
        private readonly RunList<T> list;
        private readonly int end;
        private int index = -1;

        internal Enumerator(RunList<T> list)
        {
            this.list = list;
            end = list.items.Count;
            list.walkers++;
        }

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.items[index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            list.walkers--;
            list.CloseGaps();
        }
    }
}
