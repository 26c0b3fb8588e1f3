/*
 * Runs the game headless and checks the debug tools, which a developer gets and a player does not.
 * Start builds the game with a fake photographer, a chosen frame length and a data folder one
 * level below a temporary directory. A file saved beside the data folder therefore lands in home,
 * where the tests look for it and Dispose removes it.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Engine.Input;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Debugging;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ruvelle-");
    private readonly DotPhotographer photographer = new();

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_player_has_none_of_the_tools_and_their_keys_do_nothing()
    {
        using var game = Start(dev: false);
        var texts = game.Texts.ToList();

        game.Tap(Key.F1);
        game.Tap(Key.C);

        Assert.Equal(texts, game.Texts);
        Assert.Empty(home.GetFiles());
        // Inactive parts are searched too, since a hidden tool would otherwise go unnoticed.
        // BotDriver and BotPath share the namespace of DebugPanel but may exist for a player.
        Assert.DoesNotContain(
            game.World.Scenes.FindAll<Component>(includeInactive: true),
            part => part.GetType().Namespace == typeof(DebugPanel).Namespace && part is not (BotDriver or BotPath));
    }

    /// <summary>
    /// Text and colour part ways near the limit: 45.4 and 44.6 both read "45", yet the first has no
    /// red and the second has full red, so the colour must come from the unrounded rate.
    /// </summary>
    [Theory]
    [InlineData(60, "60", 0, 1)]
    [InlineData(45.4f, "45", 0, 1)]
    [InlineData(44.6f, "45", 1, 0.92156863f)]
    [InlineData(2, "2", 1, 0)]
    public void The_frame_rate_is_shown_rounded_in_the_colour_of_its_exact_value(float rate, string text, float red, float green)
    {
        using var game = Start(dev: true, frameSeconds: 1 / rate);

        game.Run(seconds: 1.5f);

        var label = game.Find<FPSMeter>().fpsText;
        Assert.True(game.Shows("Frame rate"));
        Assert.Equal((text, red, green), (label.Text, label.Color.R, label.Color.G));
    }

    [Fact]
    public void The_noise_overlay_marks_the_four_wheels_on_a_field_that_moves_with_the_car()
    {
        using var game = Start(dev: true);
        game.TapOption("Wheel noise value");
        var image = game.Find<WheelNoiseDebugger>().image;
        // ToArray takes a copy, so the comparison after the launch is against the old pixels and
        // not against a picture redrawn in place.
        var atRest = ((PixelPicture)image.Picture!).Rgba.ToArray();
        game.Launch();
        game.Run(seconds: 0.3f);

        // The noise is grey, so a pixel whose channels differ belongs to a mark. Grouping by the
        // whole pixel value needs a different colour per wheel; two alike would merge into one
        // group of 98.
        var dots = atRest.Chunk(4).Index().Where(pixel => pixel.Item[0] != pixel.Item[1] || pixel.Item[1] != pixel.Item[2])
            .GroupBy(pixel => BitConverter.ToUInt32(pixel.Item), pixel => pixel.Index).ToList();
        Assert.Equal([49, 49, 49, 49], dots.Select(dot => dot.Count()));
        Assert.Equal(256, dots.Average(dot => dot.Average(index => index % 512)), tolerance: 1);
        Assert.NotEqual(atRest, ((PixelPicture)image.Picture!).Rgba.ToArray());
        // The top edge is 198, and 198 + 512 = 710 leaves the same margin of 10 below as on the
        // left.
        Assert.Equal(new Rect(10, 720 - 522, 512, 512), image.Area.ScreenBounds);
    }

    [Fact]
    public void The_screenshot_rings_its_subject_in_black_then_white_and_is_saved_beside_the_data_folder()
    {
        using var game = Start(dev: true);
        var tool = game.Find<TransparentScreenshot>();
        (tool.resolutionWidth, tool.resolutionHeight) = (32, 1);

        game.Tap(Key.C);

        var alongTheRow = File.ReadAllBytes(Path.Combine(home.FullName, "ruvelle_screenshot.png")).Chunk(4)
            .Select(pixel => pixel switch { [_, _, _, 0] => '.', [0, 0, 0, 255] => 'b', [255, 255, 255, 255] => 'w', _ => 'X' });
        // The solid pixel at 8 gets three black and then three white pixels on both sides. The one
        // at 24, with an alpha of 0.05, is kept but is too faint to get a ring.
        Assert.Equal("..wwwbbbXbbbwww.........X.......", string.Concat(alongTheRow));
        Assert.True(Stage.Current.Camera is { background: null, subject: null });
    }

    private TestGame Start(bool dev, float frameSeconds = 1 / 60f) => new TestTrack().Start(new HeadlessOptions
    {
        Launch = new LaunchOptions(dev),
        DataFolder = Path.Combine(home.FullName, "Ruvelle"),
        FrameSeconds = frameSeconds,
        HostServices = builder => builder.RegisterInstance<IPhotographer>(photographer),
    });

    /// <summary>Sees one solid pixel and one faint one, and writes bare pixels for a file.</summary>
    private sealed class DotPhotographer : IPhotographer
    {
        public Texture Photograph(Camera camera, int width, int height)
        {
            Assert.Equal(Color.Clear, camera.background);
            return new Texture(width, height) { [8, 0] = new Color(1, 0, 0), [24, 0] = new Color(1, 0, 0, 0.05f) };
        }

        /// <summary>
        /// Raw bytes let the test read the saved file four at a time without decoding a PNG.
        /// </summary>
        public byte[] EncodePng(Texture picture) => picture.Pixels;
    }
}
