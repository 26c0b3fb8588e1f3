namespace Ruvelle.Game.Core;

/// <summary>Reads an optional value the way a dictionary is read.</summary>
public static class NullableExtensions
{
    public static bool TryGetValue<T>(this T? nullable, out T value)
        where T : struct
    {
        value = nullable.GetValueOrDefault();
        return nullable.HasValue;
    }
}
