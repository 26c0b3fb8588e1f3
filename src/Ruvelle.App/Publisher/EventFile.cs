using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Ruvelle.App.Publisher;

/// <summary>The analytics events, one JSON object a line, appended on a worker thread. One older file is kept.</summary>
public sealed class EventFile(string folder)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.1.jsonl";
    public const int MaxBytes = 1 << 20;

    private readonly ConcurrentQueue<string> lines = new();
    private readonly string path = Path.Combine(folder, FileName);
    private Task writing = Task.CompletedTask;

    public void Append(string name, string recordJson, string fps)
    {
        lines.Enqueue($$"""{"name":{{Quoted(name)}},"record":{{recordJson}},"fps":{{Quoted(fps)}}}""");
        writing = writing.ContinueWith(_ => WriteLines(), TaskScheduler.Default);
    }

    /// <summary>Waits until every event so far is in the file.</summary>
    public void Flush() => writing.Wait();

    private static string Quoted(string text) => $"\"{JsonEncodedText.Encode(text)}\"";

    private void WriteLines()
    {
        while (lines.TryDequeue(out var line))
        {
            try
            {
                Write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                // A lost event is not worth the player's attention.
            }
        }
    }

    private void Write(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            file.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
