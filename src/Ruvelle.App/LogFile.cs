using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Ruvelle.App.Publisher;

namespace Ruvelle.App;

/// <summary>
/// The log in the data folder, for a player who has no terminal to read it on and something to send. Each start begins it
/// afresh with a header, and keeps the start before as one older copy. A line that comes again and again is written once,
/// with its count. Safe on any thread. A file that cannot be written is given up at its first failure, and the game plays on.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "ruvelle.log";
    public const string OlderFileName = "ruvelle.1.log";

    /// <summary>The most that the file holds: 1 MiB.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>
    /// The start of the file, which no flood pushes out: the header and the first lines, which tell how the trouble began.
    /// Beyond it the file keeps the newest lines, and with them the error that ended the game.
    /// </summary>
    public const int HeadBytes = MaxBytes / 4;

    /// <summary>The most of one entry that is written, in characters: a stack trace takes a few thousand.</summary>
    private const int MaxEntryLength = 16_000;
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const string CutNote = "Older lines were left out here, to keep the log within 1 MiB.";

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly Action<LogEntry> fallback;

    /// <summary>Where each entry beyond the head begins, oldest first, so that a cut keeps whole entries.</summary>
    private readonly Queue<long> entryStarts = new();

    private FileStream? file;

    /// <summary>Where the head ends; -1 while the whole file is head.</summary>
    private long headEnd = -1;

    private string? lastText;
    private int repeats;
    private DateTimeOffset lastRepeat;

    private LogFile(string path, TimeProvider clock, Action<LogEntry> fallback) =>
        (Path, this.clock, this.fallback) = (path, clock, fallback);

    public string Path { get; }

    /// <summary>Whether the file was given up, so that what was logged since is not in it.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// Moves the last start's log aside and begins this one's. Only for the game that holds the data folder: one turned away
    /// would put the running game's log aside.
    /// </summary>
    /// <param name="header">The host's own lines, after the version, the date and the system.</param>
    /// <param name="fallback">Hears, once, that the file cannot be written.</param>
    public static LogFile Open(string folder, IEnumerable<string> header, TimeProvider clock, Action<LogEntry> fallback)
    {
        var log = new LogFile(System.IO.Path.Combine(folder, FileName), clock, fallback);
        lock (log.gate)
        {
            try
            {
                log.Begin(System.IO.Path.Combine(folder, OlderFileName), header);
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                log.GiveUp(exception);
            }
        }

        return log;
    }

    public void Write(LogEntry entry)
    {
        var now = clock.GetLocalNow();
        lock (gate)
        {
            if (file is null)
                return;

            var text = entry.ToString();
            if (text == lastText)
            {
                (repeats, lastRepeat) = (repeats + 1, now);
                return;
            }

            try
            {
                WriteRepeats();
                Append(Line(now, text.Length > MaxEntryLength ? $"{text[..MaxEntryLength]} …" : text));
                lastText = text;
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                GiveUp(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                if (file is not null)
                    WriteRepeats();
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                GiveUp(exception);
            }

            file?.Dispose();
            file = null;
        }
    }

    private static string Line(DateTimeOffset time, string text) =>
        $"{time.ToString(TimeFormat, CultureInfo.InvariantCulture)} {text}{Environment.NewLine}".ReplaceLineEndings();

    private void Begin(string olderPath, IEnumerable<string> header)
    {
        if (File.Exists(Path))
            File.Move(Path, olderPath, overwrite: true);

        // Unbuffered, so that each line is with the system as soon as it is written, and survives the process.
        file = new FileStream(Path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var started = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
        string[] lines =
        [
            $"Ruvelle {LocalDevice.Version}, started {started}",
            $"System: {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}",
            $"Runtime: {RuntimeInformation.FrameworkDescription}",
            .. header,
        ];
        foreach (var line in lines)
            file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
    }

    private void WriteRepeats()
    {
        if (repeats == 0)
            return;

        var times = repeats == 1 ? "once" : $"{repeats.ToString("N0", CultureInfo.InvariantCulture)} times";
        repeats = 0;
        Append(Line(lastRepeat, $"The line above came {times} more, the last at this time."));
    }

    private void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        if (headEnd < 0 && file!.Length + bytes.Length > HeadBytes)
            headEnd = file.Length;
        if (headEnd >= 0)
        {
            if (file!.Length + bytes.Length > MaxBytes)
                Cut();
            entryStarts.Enqueue(file.Length);
        }

        file!.Write(bytes);
    }

    /// <summary>Drops the older half of what follows the head, from the start of an entry, and says so where it was.</summary>
    private void Cut()
    {
        var stream = file!;
        var keepFrom = stream.Length - (MaxBytes - headEnd) / 2;
        while (entryStarts.TryPeek(out var start) && start < keepFrom)
            entryStarts.Dequeue();

        var oldStart = entryStarts.TryPeek(out var first) ? first : stream.Length;
        var kept = new byte[stream.Length - oldStart];
        stream.Position = oldStart;
        stream.ReadExactly(kept);

        stream.SetLength(headEnd);
        stream.Position = headEnd;
        stream.Write(Encoding.UTF8.GetBytes(Line(clock.GetLocalNow(), CutNote)));
        var shift = stream.Position - oldStart;
        stream.Write(kept);

        var starts = entryStarts.ToArray();
        entryStarts.Clear();
        foreach (var start in starts)
            entryStarts.Enqueue(start + shift);
    }

    private void GiveUp(Exception exception)
    {
        HasFailed = true;
        file?.Dispose();
        file = null;
        fallback(new LogEntry(LogLevel.Warning, $"The log '{Path}' cannot be written, and is given up: {exception.Message}"));
    }
}
