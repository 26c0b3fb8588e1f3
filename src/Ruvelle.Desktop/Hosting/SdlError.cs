using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// SDL's word on why a call failed, to end a sentence of our own. SDL keeps its last error until another one replaces it, so
/// it is cleared before each call whose failure it is to explain: a line would otherwise quote an old error, or one that a
/// call which went well left behind.
/// </summary>
public static class SdlError
{
    /// <summary>What stands between the step that failed and the system's reason, as in "Could not create GL context: …".</summary>
    private const string ReasonMark = ": ";

    /// <summary>
    /// How an error code of 0 is worded, which SDL on Windows adds to a failure that set none, as in "Could not create GL
    /// context: The operation completed successfully.": in this system's own words, in the player's language, and in the
    /// English of Windows and of Wine.
    /// </summary>
    private static readonly string[] Success =
        [Marshal.GetPInvokeErrorMessage(0), "The operation completed successfully", "Success"];

    /// <summary>Forgets what earlier calls left, just before the call whose failure is to be explained.</summary>
    public static void Clear() => _ = SDL_ClearError();

    /// <summary>SDL's text in parentheses after a space, or nothing where it says nothing.</summary>
    public static string Reason() => InParentheses(SDL_GetError());

    /// <summary>The text in parentheses after a space, or nothing where it is empty or only reports success.</summary>
    public static string InParentheses(string? text) => SaysSomething(text) ? $" ({text})" : "";

    private static bool SaysSomething([NotNullWhen(true)] string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;

        var mark = text.LastIndexOf(ReasonMark, StringComparison.Ordinal);
        var reason = (mark < 0 ? text : text[(mark + ReasonMark.Length)..]).Trim().TrimEnd('.');
        return !Success.Any(words => reason.Equals(words.TrimEnd('.'), StringComparison.OrdinalIgnoreCase));
    }
}
