/*
 * Treats null and empty text alike: Append returns its input unchanged, even null, when there is
 * nothing to add.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Game.Core;

/// <summary>Helpers for texts that may be missing.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? input) => string.IsNullOrEmpty(input);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Append(this string? input, string? append) => append.IsNullOrEmpty() ? input : input + append;
}
