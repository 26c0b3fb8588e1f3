using Ruvelle.Desktop.Hosting;

namespace Ruvelle.Tests;

/// <summary>Which of SDL's texts a line quotes: those that SDL gave under Xvfb, under Wine and as Windows words them.</summary>
public sealed class SdlErrorTests
{
    [Theory]
    [InlineData("nothing", "", "")]
    [InlineData("no context under Wine", "Could not create GL context: Success.", "")]
    [InlineData("no context on Windows", "Could not create GL context: The operation completed successfully.", "")]
    [InlineData(
        "no context from Mesa", "Could not create GL context: GLXBadFBConfig",
        " (Could not create GL context: GLXBadFBConfig)")]
    [InlineData("no window without GLX", "GLX is not supported", " (GLX is not supported)")]
    public void A_text_is_quoted_only_where_it_says_what_went_wrong(string failure, string text, string quoted) =>
        Assert.Equal((failure, quoted), (failure, SdlError.InParentheses(text)));
}
