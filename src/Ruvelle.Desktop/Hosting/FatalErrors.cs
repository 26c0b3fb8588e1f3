using Ruvelle.App;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// What the program does with an error that nobody foresaw, once the game has started: the error goes into the game's log,
/// and the player hears that the game stopped and where that log is, in a box where nobody reads standard error. One on
/// another thread ends the process whatever is done, so while this watches, it is logged on its way out; the game is not
/// abandoned for it, as its state belongs to the main thread, which that error did not reach.
/// </summary>
internal sealed class FatalErrors : IDisposable
{
    private readonly RuvelleApp app;

    public FatalErrors(RuvelleApp app)
    {
        this.app = app;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    /// <summary>Ends the game without a last save, and says so.</summary>
    public void Stop(Exception fault)
    {
        app.Abandon(fault);
        Tell(fault);
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs given)
    {
        if (given.ExceptionObject is not Exception fault)
            return;
        app.LogUnhandled(fault);
        Tell(fault);
    }

    /// <summary>
    /// The log's path on a line of its own in a box, which would otherwise break it wherever the line ran out, as it did after
    /// the drive's colon.
    /// </summary>
    private void Tell(Exception fault)
    {
        const string Stopped = "Ruvelle stopped after an error that it did not expect";
        if (app.LogPath is { } log)
        {
            StandardStreams.WriteError(
                $"{CommandLine.Name}: {Stopped}. Its log says what happened: {log}",
                string.Join(Environment.NewLine, $"{Stopped}.", "", "Its log says what happened:", log));
        }
        else
        {
            var reason = $"{Stopped}: {fault.Message.ReplaceLineEndings(" ")}";
            StandardStreams.WriteError($"{CommandLine.Name}: {reason}", reason);
        }
    }
}
