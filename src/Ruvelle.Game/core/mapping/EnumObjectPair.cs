namespace Ruvelle.Game.Core;

/// <summary>One row of an <see cref="EnumObjectMapper{TKey, TValue}"/>.</summary>
public sealed record EnumObjectPair<TKey, TValue>(TKey key, TValue? value)
    where TKey : struct, Enum;
