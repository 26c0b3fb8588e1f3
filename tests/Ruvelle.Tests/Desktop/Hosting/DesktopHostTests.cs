using System.Collections.Concurrent;
using System.Drawing;
using Ruvelle.App;
using Ruvelle.Content.Slings;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using Ruvelle.Tools.Windowed;

namespace Ruvelle.Tests;

/// <summary>The program's own host, run in the test's process, where the test can give it content that fails.</summary>
[Collection(WindowFactAttribute.Collection)]
public sealed class DesktopHostTests : IDisposable
{
    private static readonly Size WindowSize = new(320, 180);

    private readonly string folder = Directory.CreateTempSubdirectory("ruvelle-").FullName;
    private readonly ConcurrentQueue<LogEntry> logged = [];

    private string LogPath => Path.Combine(folder, LogFile.FileName);

    private string SavePath => Path.Combine(folder, PlayerDataService.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void A_car_that_the_start_up_could_not_make_ahead_is_warned_of_in_the_log()
    {
        var topCar = CarSpawner.AddressOf(1, 12);
        var options = Options(catalog =>
            catalog.AddTemplate(topCar, () => throw new InvalidOperationException("The paint is dry.")));
        bool WasWarned() => logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(topCar));

        using var closing = CloseWhen(WasWarned);
        Assert.True(DesktopHost.Play(options, WindowSize));

        Assert.True(WasWarned());
        var warning = $" Warning: '{topCar}' could not be made ahead, so its first load makes it: The paint is dry.";
        Assert.Single(File.ReadLines(LogPath), line => line.EndsWith(warning));
    }

    [WindowFact]
    public void An_error_in_a_frame_ends_the_game_in_its_log_with_no_save_over_the_last_and_tells_where_that_log_is()
    {
        // A player's save, which the game loads and would write again on quitting.
        File.WriteAllBytes(SavePath, SaveFormat.Write(PlayerDataService.CreateEmptySave()));
        byte[]? lastWritten = null;
        var options = Options(catalog => catalog.AddTemplate(Slingshot.AddressOf(1), SlingWithAnUnreadablePicture)) with
        {
            LogWriter = entry =>
            {
                // As the error is logged: on a slow machine the game may have saved once in the meantime.
                if (entry.Level == LogLevel.Exception)
                    lastWritten = File.ReadAllBytes(SavePath);
                logged.Enqueue(entry);
            },
        };
        var errors = new StringWriter();
        var standardError = Console.Error;

        bool played;
        using (CloseWhen(() => false))
        {
            Console.SetError(errors);
            try
            {
                played = DesktopHost.Play(options, WindowSize);
            }
            finally
            {
                Console.SetError(standardError);
            }
        }

        Assert.False(played);
        var fatal = logged.Last();
        Assert.Equal((LogLevel.Exception, "A texture's SVG cannot be read."), (fatal.Level, fatal.Message));
        Assert.Contains("   at Ruvelle.Desktop.Rendering.", fatal.ToString());
        Assert.Matches(@"^Graphics: .+, OpenGL \d", File.ReadLines(LogPath).ElementAt(3));
        Assert.EndsWith($" {fatal}{Environment.NewLine}", File.ReadAllText(LogPath));
        Assert.Equal(lastWritten, File.ReadAllBytes(SavePath));
        var told = $"ruvelle: Ruvelle stopped after an error that it did not expect. Its log says what happened: {LogPath}";
        Assert.Contains(told + Environment.NewLine, $"{errors}");

        // The folder is let go, and the thread is free for the next game.
        RuvelleApp.Start(new AppOptions { DataFolder = folder, LogWriter = logged.Enqueue }).Dispose();
    }

    /// <summary>The game's own first sling, made of a picture that is no SVG at all.</summary>
    private static SceneObject SlingWithAnUnreadablePicture()
    {
        var slings = new AssetCatalog();
        SlingCatalog.Register(slings);
        var sling = new AssetLoader(slings).LoadNow<Template>(Slingshot.AddressOf(1))!.Build();
        var unreadable = Material.Unlit(Texture.FromSvg("<svg", 16, 16));
        foreach (var part in sling.FindAllBelow<MeshRenderer>(includeInactive: true))
            part.material = unreadable;
        return sling;
    }

    /// <summary>Closes the game's window once the condition holds, or when the test has waited long enough.</summary>
    /// <returns>To dispose of once the game has ended.</returns>
    private static IDisposable CloseWhen(Func<bool> condition) => new WindowCloser(condition);

    private AppOptions Options(Action<AssetCatalog> content) => new()
    {
        DataFolder = folder,
        Launch = new LaunchOptions(Dev: true),
        LogWriter = logged.Enqueue,
        Content = content,
    };

    private sealed class WindowCloser : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

        private readonly CancellationTokenSource ended = new();
        private readonly Task closing;

        public WindowCloser(Func<bool> condition) => closing = Task.Run(() =>
        {
            SpinWait.SpinUntil(() => ended.IsCancellationRequested || condition(), Patience);
            try
            {
                if (!ended.IsCancellationRequested)
                    XDisplay.Close(XDisplay.WindowOf(Environment.ProcessId));
            }
            catch (TimeoutException) when (ended.IsCancellationRequested)
            {
                // The game ended on its own while its window was looked for.
            }
        });

        public void Dispose()
        {
            ended.Cancel();
            closing.GetAwaiter().GetResult();
            ended.Dispose();
        }
    }
}
