using System.Diagnostics;
using System.Drawing;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Engine.Graphics;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Bench;

/// <summary>
/// The game drawn in a window as the program draws it, with every frame measured. Game time follows real time, except that
/// the wait after a quick frame is skipped.
/// </summary>
internal sealed class DrawnGame : HeadlessGame
{
    public static readonly Size WindowSize = new(1280, 720);

    private readonly GameWindow window = new(WindowSize) { WaitsForDisplay = false };
    private readonly FramePainter painter;
    private readonly EventPump events;
    /// <summary>Ten minutes at the most frames a second the game shows.</summary>
    private const int FramesKept = 10 * 60 * 60;

    // Room for them all from the start, or the list's growth would count as the game's allocation.
    private readonly List<Frame> frames = new(FramesKept);

    /// <summary>Starts with the loading screen just gone.</summary>
    public DrawnGame(HeadlessOptions options)
        : base(options with
        {
            Workers = Workers.Background,
            HostServices = builder => builder.Register<Housekeeper>().WithInterfaces(),
        })
    {
        Rehearsal.Begin(DataFolder, options.Content).WarnOfFailures().Forget();
        window.Show();
        (painter, events) = (new FramePainter(window), new EventPump(window, World));
        RunUntilLoaded();
    }

    /// <summary>Above 1, frames in between are neither drawn nor measured, so that hours of play take seconds.</summary>
    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The frames that pass during some play.</summary>
    public List<Frame> Measure(Action play)
    {
        var first = frames.Count;
        play();
        return frames[first..];
    }

    public override void Dispose()
    {
        base.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    public override void RunFrame(float seconds)
    {
        if (FramesPerPicture == 1)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            RunAndDraw(frames is [.., var last] ? (float)last.ShownSeconds : seconds);
            frames.Add(new Frame(
                Stopwatch.GetElapsedTime(start).TotalSeconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated,
                Stage.Current.Camera?.Owner.Position.Z ?? 0));
        }
        else if (Time.Frame % FramesPerPicture == 0)
        {
            RunAndDraw(seconds);
        }
        else
        {
            base.RunFrame(seconds);
        }
    }

    private void RunAndDraw(float seconds)
    {
        events.Pump();
        base.RunFrame(seconds);
        painter.Draw(World);
        window.Present();
    }
}
