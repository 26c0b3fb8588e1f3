using System.Drawing;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;
using SkiaSharp;

namespace Ruvelle.Tools.Shots;

/// <summary>A hidden window that draws the running world as a player would see it, and a folder for the pictures.</summary>
internal sealed class Shoot : IDisposable
{
    private readonly GameWindow window;
    private readonly FramePainter painter;
    private readonly string folder;
    private readonly int qualityLevel;

    public Shoot(string folder, Size size, int qualityLevel)
    {
        (this.folder, Size, this.qualityLevel) = (Directory.CreateDirectory(folder).FullName, size, qualityLevel);
        window = new GameWindow(size, hidden: true);
        painter = new FramePainter(window) { Renderer = { MayMultisample = true } };
    }

    public Size Size { get; }

    public IPhotographer Photographer => painter.Renderer;

    /// <summary>The game of a player whose save has been edited.</summary>
    public HeadlessGame StartGame(Action<PlayerData> save) => StartGame(new HeadlessOptions { Save = save });

    /// <summary>The game at the size of the pictures, with the loading screen just gone.</summary>
    public HeadlessGame StartGame(HeadlessOptions? options = null)
    {
        var game = CreateGame(options);
        try
        {
            game.RunUntilLoaded();
            return game;
        }
        catch
        {
            // Or the next group would find a world running.
            game.Dispose();
            throw;
        }
    }

    /// <summary>The game before its first frame, at the quality of the pictures.</summary>
    public HeadlessGame CreateGame(HeadlessOptions? options = null)
    {
        options = (options ?? new HeadlessOptions()) with { ScreenSize = new Vector2(Size.Width, Size.Height) };

        // Chosen by hand, as in the settings, so that the game takes the shadows off its meshes as a player sees it. The
        // highest is chosen too: left unsaved, it would have the game measure the frame rate before it loads, and every
        // picture of a run would catch the car at another point between two physics steps than at the other levels.
        var edit = options.Save;
        return new(options with
        {
            Save = save =>
            {
                edit?.Invoke(save);
                Saves.WithQuality(save, (Quality)qualityLevel);
            },
        });
    }

    public Studio OpenStudio() => new(this, qualityLevel);

    /// <summary>Saves the screen as it is now.</summary>
    public void Save(string name)
    {
        Stage.Current.QualityLevel = qualityLevel;
        painter.Draw(World.Current);
        using var picture = painter.Capture();
        Save(name, picture);
    }

    /// <summary>Saves a popup that has been asked for once it has settled, and takes it away.</summary>
    public void SavePopup(HeadlessGame game, string name, PopupType popup)
    {
        game.RunUntilOpen(popup);
        game.Run(seconds: 2);
        Save(name);
        game.Close(popup);
    }

    public void Save(string name, SKImage picture)
    {
        var path = Path.Combine(folder, $"{name}.png");
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }
}
