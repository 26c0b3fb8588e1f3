using System.Drawing;
using System.Runtime;
using Ruvelle.App;
using Ruvelle.App.Device;
using Ruvelle.Desktop.Audio;
using Ruvelle.Desktop.Painting;
using Ruvelle.Engine.Graphics;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Runs the game in a window until the player or the system asks it to end, or an error that nobody foresaw.</summary>
public static class DesktopHost
{
    /// <summary>How often a minimised game looks for a signal to quit.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromMilliseconds(200);

    /// <returns>False when it ended on an error that nobody foresaw, which its log holds and the player was told of.</returns>
    /// <exception cref="StartupException">The game cannot start.</exception>
    public static bool Play(AppOptions options, Size windowSize)
    {
        using var signals = new QuitSignals();
        CompileAsLastTime(options.DataFolder);
        var rehearsal = Rehearsal.Begin(options.DataFolder, options.Content);
        using var window = new GameWindow(windowSize);
        using var painter = new FramePainter(window);
        using var app = RuvelleApp.Start(options with
        {
            HostServices = builder => RegisterServices(builder, painter),
            LogFileHeader = [$"Graphics: {window.GraphicsDriver}"],
        });
        using var fatalErrors = new FatalErrors(app);
        try
        {
            rehearsal.WarnOfFailures().Forget();
            Run(app, window, painter, signals);
            return true;
        }
        catch (Exception fault)
        {
            fatalErrors.Stop(fault);
            return false;
        }
    }

    private static void Run(RuvelleApp app, GameWindow window, FramePainter painter, QuitSignals signals)
    {
        using var speakers = new Speakers(app.World.Audio);
        window.Show();
        var world = app.World;
        world.Ui.UseFont(Typefaces.Shared);
        var events = new EventPump(window, world);
        var pacer = new FramePacer();
        while (!signals.WasRaised && !events.QuitRequested)
        {
            events.Pump();
            speakers.SetPaused(world.IsPaused);
            if (world.IsPaused)
            {
                EventPump.WaitForEvent(PausedWait);
                pacer.Restart();
                continue;
            }

            app.RunFrame(pacer.BeginFrame());
            GameWindow.KeepsScreenAwake = world.Display.KeepScreenAwake;
            painter.Draw(world);
            window.Present();
            pacer.WaitForNextFrame(world.Display.FrameRate, window.RefreshRate);
        }
    }

    /// <summary>The runtime notes which methods a start needs, and at the next one compiles them ahead on another core.</summary>
    private static void CompileAsLastTime(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    private static void RegisterServices(ContainerBuilder builder, FramePainter painter)
    {
        builder.RegisterInstance<IPhotographer>(painter.Renderer);
        builder.Register<Housekeeper>().WithInterfaces();
        builder.Register<DesktopNotifier>().WithInterfaces();
        builder.Register<DesktopBrowser>().WithInterfaces();
    }
}
