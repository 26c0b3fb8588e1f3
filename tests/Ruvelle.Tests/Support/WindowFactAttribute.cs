namespace Ruvelle.Tests;

/// <summary>A test that needs an X display and xdotool. It is skipped without a display, but never in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>The collection of every such test: there is one display, with one pointer.</summary>
    public const string Collection = "Display";

    public WindowFactAttribute()
    {
        if (!IsSet("DISPLAY") && !IsSet("CI"))
            Skip = "There is no display.";
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
