namespace Ruvelle.Tests;

/// <summary>The rule that an exception in the log fails a test, unless the test has asked for it.</summary>
public static class LogChecks
{
    /// <summary>The messages of the exceptions logged so far, which then no longer fail the test.</summary>
    public static string[] TakeExceptions(this List<LogEntry> log)
    {
        var messages = log.Where(IsException).Select(entry => entry.Message).ToArray();
        log.RemoveAll(IsException);
        return messages;
    }

    public static void AssertNoExceptions(this List<LogEntry> log)
    {
        if (log.Any(IsException))
            Assert.Fail(string.Join('\n', log.Where(IsException).DistinctBy(entry => entry.Message)));
    }

    private static bool IsException(LogEntry entry) => entry.Level == LogLevel.Exception;
}
