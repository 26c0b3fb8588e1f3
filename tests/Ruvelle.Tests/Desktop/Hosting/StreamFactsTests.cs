/*
 * Checks which outlet is chosen from three facts: whether a stream was given, whether there is a
 * parent console, and whether the text is an error.
 */
using Ruvelle.Desktop.Hosting;

namespace Ruvelle.Tests;

/// <summary>Where the windowed program on Windows prints, by what it was started from.</summary>
public sealed class StreamFactsTests
{
    /// <summary>
    /// A given stream wins even over a parent console, the console comes next, and only an error
    /// with neither gets a box. The description is in both compared pairs, so a failure names its
    /// case.
    /// </summary>
    [Theory]
    [InlineData("a script or test that reads standard error", true, false, true, Outlet.Stream)]
    [InlineData("a script with a file for the answer, from a terminal", true, true, false, Outlet.Stream)]
    [InlineData("a terminal, for an error", false, true, true, Outlet.ParentConsole)]
    [InlineData("a terminal, for --help", false, true, false, Outlet.ParentConsole)]
    [InlineData("the desktop, for an error", false, false, true, Outlet.MessageBox)]
    [InlineData("the desktop, for --help", false, false, false, Outlet.Stream)]
    public void A_line_goes_where_somebody_reads_it_and_a_box_only_where_nobody_would(
        string startedFrom, bool given, bool parentConsole, bool forError, Outlet outlet) =>
        Assert.Equal((startedFrom, outlet), (startedFrom, new StreamFacts(given, parentConsole, forError).Outlet));
}
