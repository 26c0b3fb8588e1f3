using System.Text.RegularExpressions;
using CsCheck;

namespace Ruvelle.Tests;

/// <summary>Damaged versions of a JSON text: most still parse, with values of the wrong kind; some do not.</summary>
public static partial class JsonDamage
{
    private const int MostBytes = 64 << 20;

    private static readonly string[] Pieces =
    [
        "null", "true", "-1", "0.5", "2147483648", "1e999", "\"\"", "\"\\ud800\"", "\"\\u0000\"", "[]", "[null]", "[[1]]", "{}",
        "{\"\\ud800\":1}", "", "\"", "}", "\uFFFD", "2147483647", "-2147483648", "3e38", "\"../..\"", new string('[', 500),
    ];

    /// <summary>Hands damaged versions to a reader, which must neither throw nor allocate without bounds.</summary>
    public static void Feed(string json, Action<string> read) => Of(json).Sample(
        text =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            read(text);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytes);
        },
        iter: Trials.Mutations,
        threads: 1);

    /// <summary>A few values are replaced, and every tenth text is also cut short.</summary>
    private static Gen<string> Of(string json) => Gen.Select(
        Gen.Select(Gen.Int[0, 9999], Gen.Int[0, Pieces.Length - 1]).Array[1, 3],
        Gen.Int[0, 10 * json.Length],
        (edits, length) =>
        {
            var damaged = edits.Aggregate(json, (text, edit) => Replace(text, edit.Item1, Pieces[edit.Item2]));
            return length < Math.Min(json.Length, damaged.Length) ? damaged[..length] : damaged;
        });

    private static string Replace(string text, int place, string piece)
    {
        var values = Value().Matches(text);
        var value = values[place % values.Count].Groups[1];
        return text[..value.Index] + piece + text[(value.Index + value.Length)..];
    }

    /// <summary>What follows a colon, up to the end of a plain value or of a flat list or object.</summary>
    [GeneratedRegex("""(?=:\s*("[^"]*"|[-\w.]+|\[[^\[\]]*\]|\{[^{}]*\}))""")]
    private static partial Regex Value();
}
