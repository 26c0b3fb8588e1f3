namespace Ruvelle.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>An error, told by its message and written with its stack trace.</summary>
    public static LogEntry Of(Exception exception) => new(LogLevel.Exception, exception.Message, exception);

    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
