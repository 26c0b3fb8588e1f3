/*
 * Runs the game as a process of its own and judges it from outside, by its exit code, error
 * output, window and files. Refusals go through AssertRefuses, which wants exit code 1 or 2 and a
 * single line of error; orderly endings go through AssertQuitsOn, which wants code 0, no errors
 * and a fresh save. Each test has its own data folder, and the game must be gone before Dispose
 * deletes it.
 */
using Ruvelle.Desktop.Painting;
using Ruvelle.Tools.Windowed;

namespace Ruvelle.Tests;

[Collection(WindowFactAttribute.Collection)]
public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The display is taken away in all four rows, so the first three also show that options are
    /// judged before a display is sought. Only "--dev" is accepted and gets as far as the missing
    /// display.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--window 1280", "no window size")]
    [InlineData("--window 0x720", "no window size")]
    [InlineData("--dev", "no display")]
    public void A_bad_option_or_no_display_ends_with_one_line(string arguments, string reason) => AssertRefuses(
        new GameProcess(folder, arguments.Split(' '), ("DISPLAY", null), ("WAYLAND_DISPLAY", "none")), reason);

    [WindowFact]
    public void An_old_graphics_driver_ends_with_one_line_that_names_what_is_missing()
    {
        foreach (var version in new[] { "2.1", "3.0" })
        {
            var line = AssertRefuses(
                new GameProcess(folder, [], ("MESA_GL_VERSION_OVERRIDE", version), ("LIBGL_ALWAYS_SOFTWARE", "1")), "OpenGL 3.3");

            // The detail in brackets may be absent, but if it is there it must hold at least one
            // word character, so "()" fails.
            Assert.Matches(@"^ruvelle: The graphics driver does not offer OpenGL 3\.3( \([^()]*\w[^()]*\))?\.$", line);
            Assert.DoesNotContain("Success", line, StringComparison.OrdinalIgnoreCase);
        }
    }

    [WindowFact]
    public void A_data_folder_that_is_unusable_or_taken_ends_with_one_line()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        AssertRefuses(new GameProcess(file), "cannot be used");

        using var first = new GameProcess(folder);
        // The file written above already counts as one, so a second file shows that the first game
        // has begun to use the folder.
        XDisplay.WaitUntil(() => Directory.GetFiles(folder).Length > 1, "the first game to start");
        AssertRefuses(new GameProcess(folder), "already running");
    }

    [WindowFact]
    public void The_window_offers_the_desktop_the_games_icon_at_every_size_it_was_drawn_for()
    {
        using var game = new GameProcess(folder, ["--window", "320x180"]);

        var icons = XDisplay.IconsOf(game.Window);

        Assert.Equal(IconArt.Sides, icons.Select(icon => icon.Width));
        Assert.All(icons, icon =>
        {
            using var art = IconArt.Draw(icon.Width);
            Assert.Equal(icon.Width, icon.Height);
            Assert.Equal(art.Pixels.Select(pixel => (uint)pixel), icon.Pixels);

            // The art itself is no blank: a picture with clear corners, a solid middle and many colours.
            var (corner, middle) = (icon.Pixels[0], icon.Pixels[icon.Width * (icon.Height / 2) + icon.Width / 2]);
            // The top byte of a pixel is its opacity. Rows follow one another, so a side of 16 has
            // its middle at 16 * 8 + 8 = 136.
            Assert.Equal((0u, 255u), (corner >> 24, middle >> 24));
            Assert.InRange(icon.Pixels.Distinct().Count(), 10, int.MaxValue);
        });
    }

    [WindowFact]
    public void Closing_the_window_saves_and_exits_cleanly() => AssertQuitsOn(game => XDisplay.Close(game.Window));

    [WindowFact]
    public void An_interrupt_saves_and_exits_cleanly() => AssertQuitsOn(game => game.Signal("INT"));

    [WindowFact]
    public void A_request_to_terminate_saves_and_exits_cleanly_even_out_of_sight() => AssertQuitsOn(game =>
    {
        XDisplay.Do($"windowunmap --sync {game.Window}");
        game.Signal("TERM");
    });

    /// <returns>The one line.</returns>
    private static string AssertRefuses(GameProcess game, string reason)
    {
        // Takes over the process, so that it is disposed of even when an assertion fails.
        using var _ = game;
        var (exitCode, errors) = game.WaitForExit();

        Assert.InRange(exitCode, 1, 2);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Contains(reason, line);
        return line;
    }

    private void AssertQuitsOn(Action<GameProcess> quit)
    {
        using var game = new GameProcess(folder, ["--window", "320x180"]);
        XDisplay.WaitUntil(() => File.Exists(game.SavePath), "the first save");
        // Without this the first save would still lie there, and the last assertion would pass
        // even if quitting saved nothing.
        File.Delete(game.SavePath);

        quit(game);

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(game.SavePath));
    }
}
