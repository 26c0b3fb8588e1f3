using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Ruvelle.Game.Data;

namespace Ruvelle.Tools.Windowed;

/// <summary>The real program, started the way a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private const string RuntimeFolderVariable = "XDG_RUNTIME_DIR";

    /// <summary>
    /// A desktop session always names a private folder for its sockets. Without one, the windowing library that looks for a
    /// Wayland compositor there, where it is installed, writes a complaint to standard error that a player never sees.
    /// </summary>
    private static readonly Lazy<string> SessionRuntimeFolder = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("ruvelle-session-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    private readonly Process process;
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="arguments">Follow the option that names the data folder.</param>
    /// <param name="environment">Variables to set; one without a value is removed.</param>
    public GameProcess(string dataFolder, string[]? arguments = null, params (string Name, string? Value)[] environment)
    {
        SavePath = Path.Combine(dataFolder, PlayerDataService.FileName);

        // A test run in the background ignores interrupts, and would pass that on.
        var program = Path.Combine(AppContext.BaseDirectory, "ruvelle");
        var start = new ProcessStartInfo("env", ["--default-signal=INT", program, "--data-dir", dataFolder, .. arguments ?? []])
        {
            RedirectStandardError = true,
        };
        if (!start.Environment.TryGetValue(RuntimeFolderVariable, out var runtimeFolder) || string.IsNullOrEmpty(runtimeFolder))
            start.Environment[RuntimeFolderVariable] = SessionRuntimeFolder.Value;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public string SavePath { get; }

    public long Window => XDisplay.WindowOf(process.Id);

    /// <summary>What all of its threads have used so far.</summary>
    public TimeSpan CpuTime => Refreshed.TotalProcessorTime;

    /// <summary>The most that it has had in memory at once, shared libraries included.</summary>
    public long PeakBytes => Refreshed.PeakWorkingSet64;

    /// <summary>
    /// What it has in memory now, as the kernel counts it: its own pages; pages of mapped files, the shared libraries among
    /// them, which other programs may be using too; and shared memory, such as the runtime's compiled code.
    /// </summary>
    public (long Own, long Files, long Shared) ResidentBytes
    {
        get
        {
            var counts = File.ReadLines($"/proc/{process.Id.ToString(CultureInfo.InvariantCulture)}/status")
                .Select(line => line.Split(':', 2))
                .Where(pair => pair.Length == 2 && pair[0].StartsWith("Rss", StringComparison.Ordinal))
                .ToDictionary(pair => pair[0], pair => long.Parse(pair[1].Trim().Split(' ')[0], CultureInfo.InvariantCulture) << 10);
            return (counts["RssAnon"], counts["RssFile"], counts["RssShmem"]);
        }
    }

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public void WaitForLogLine(string text) => XDisplay.WaitUntil(() => errors.Any(line => line.Contains(text)), $"'{text}'");

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id.ToString(CultureInfo.InvariantCulture)}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends it with SIGKILL, at once.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        XDisplay.WaitUntil(() => process.HasExited, "the program to end");
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', errors));
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
