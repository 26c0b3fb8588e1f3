using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

/// <summary>A pool as its objects see it.</summary>
public interface IAssetPool
{
    /// <summary>Every object of the pool, handed out or waiting.</summary>
    int Count { get; }

    int ActiveCount { get; }

    void Return(IPoolObject? instance);

    bool TryGet([NotNullWhen(true)] out IPoolObject? instance);
}
