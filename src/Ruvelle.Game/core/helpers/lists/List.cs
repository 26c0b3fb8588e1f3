using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

/// <summary>For lists that are only made once they get an item.</summary>
public static class List
{
    public static void Add<T>([NotNull] ref List<T>? list, T value) => (list ??= []).Add(value);
}
