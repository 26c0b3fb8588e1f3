namespace Ruvelle.Desktop.Rendering;

/// <summary>
/// A fixed number of equal places in a buffer, each lent to one holder. Once all are taken, the holder that was used longest ago
/// gives its place up.
/// </summary>
/// <typeparam name="THolder">What is told when it loses its place.</typeparam>
internal sealed class BufferPlaces<THolder>(int count)
    where THolder : class
{
    private const int None = -1;

    private readonly THolder?[] holders = new THolder?[count];

    // From the place used longest ago to the one used last.
    private readonly int[] older = new int[count];
    private readonly int[] newer = new int[count];
    private int oldest = None;
    private int newest = None;
    private int taken;

    public int Count => count;

    /// <summary>Keeps the place from being given up soon.</summary>
    public void Use(int place)
    {
        if (place == newest)
            return;
        Unlink(place);
        LinkAsNewest(place);
    }

    /// <summary>Lends a place that nobody holds, or else takes back the one used longest ago.</summary>
    /// <param name="evicted">Who held the place before, if anybody did.</param>
    public int Lend(THolder holder, out THolder? evicted)
    {
        int place;
        if (taken < count)
        {
            place = taken++;
        }
        else
        {
            place = oldest;
            Unlink(place);
        }

        evicted = holders[place];
        holders[place] = holder;
        LinkAsNewest(place);
        return place;
    }

    private void Unlink(int place)
    {
        var (before, after) = (older[place], newer[place]);
        if (before == None)
            oldest = after;
        else
            newer[before] = after;
        if (after == None)
            newest = before;
        else
            older[after] = before;
    }

    private void LinkAsNewest(int place)
    {
        (older[place], newer[place]) = (newest, None);
        if (newest == None)
            oldest = place;
        else
            newer[newest] = place;
        newest = place;
    }
}
