namespace Ruvelle.Engine.Diagnostics;

/// <summary>Writes to the log of the running world.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(LogEntry.Of(exception));

    /// <summary>An error that the player has to hear of, whatever the filter: lost progress, for one.</summary>
    public static void Alert(string message) => World.Current.Logger.WriteUnfiltered(new LogEntry(LogLevel.Error, message));

    /// <summary>Runs a callback whose failure must stop nothing else.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => World.Current.Logger.Write(entry);
}
