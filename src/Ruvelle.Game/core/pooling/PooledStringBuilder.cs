/*
 * Lends out text buffers from one static pool, so that repeated text building can reuse them.
 * GetInstance takes one, the caller writes through Builder or the implicit conversion, and Free or
 * ToStringAndFree ends the loan.
 */
using System.Text;

namespace Ruvelle.Game.Core;

/// <summary>A text buffer on loan. Never touch it after giving it back.</summary>
public sealed class PooledStringBuilder
{
    private const int SharedPoolSize = 32;

    /// <summary>A buffer that grew beyond this many characters is not worth keeping.</summary>
    private const int LargestKeptCapacity = 1024;

    private static readonly ObjectPool<PooledStringBuilder> s_poolInstance = CreatePool(SharedPoolSize);

    private readonly ObjectPool<PooledStringBuilder> _pool;

    private PooledStringBuilder(ObjectPool<PooledStringBuilder> pool) => _pool = pool;

    public StringBuilder Builder { get; } = new();

    public int Length => Builder.Length;

    public static implicit operator StringBuilder(PooledStringBuilder pooled) => pooled.Builder;

    public static PooledStringBuilder GetInstance() => s_poolInstance.Allocate();

    public static ObjectPool<PooledStringBuilder> CreatePool(int size)
    {
        // The lambda captures the variable, not its null. ObjectPool's constructor only stores the
        // factory, so the pool is assigned before the first Allocate runs it.
        ObjectPool<PooledStringBuilder> pool = null!;
        return pool = new ObjectPool<PooledStringBuilder>(() => new PooledStringBuilder(pool), size);
    }

    public void Free()
    {
        // Capacity decides, not length: a buffer with room for 2048 characters is dropped even if
        // it holds ten.
        if (Builder.Capacity > LargestKeptCapacity)
            return;
        Builder.Clear();
        _pool.Free(this);
    }

    public string ToStringAndFree()
    {
        var text = Builder.ToString();
        Free();
        return text;
    }
}
