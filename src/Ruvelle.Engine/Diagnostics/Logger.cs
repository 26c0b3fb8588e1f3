namespace Ruvelle.Engine.Diagnostics;

/// <summary>A world's log: a filter in front of the host's writer.</summary>
public sealed class Logger(Action<LogEntry> writer)
{
    /// <summary>Raised for every line that passed the filter.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>The least serious level that the game wants written.</summary>
    public LogLevel Filter { get; set; }

    /// <summary>Set by the host to let every line through, whatever the game's <see cref="Filter"/>.</summary>
    public bool Verbose { get; set; }

    public void Write(LogEntry entry)
    {
        if (!Verbose && entry.Level < Filter)
            return;
        writer(entry);
        Written?.Invoke(entry);
    }

    public void WriteUnfiltered(LogEntry entry) => writer(entry);
}
