/*
 * Puts the processor, system, runtime and OpenGL driver into one line of text. The driver's names
 * can only be read from a live context, so Describe opens a window for them and closes it on
 * return.
 */
using System.Runtime.InteropServices;
using Ruvelle.Desktop.Hosting;
using Silk.NET.OpenGL;

namespace Ruvelle.Tools.Bench;

/// <summary>What the figures were measured on.</summary>
internal static class Machine
{
    private const string ProcessorFile = "/proc/cpuinfo";

    public static string Describe()
    {
        var size = DrawnGame.WindowSize;
        using var window = new GameWindow(size);
        return $"{Processor()}, {Environment.ProcessorCount} cores; {RuntimeInformation.OSDescription}; "
            + $"{RuntimeInformation.FrameworkDescription}; {window.Gl.GetStringS(StringName.Renderer)}, "
            + $"OpenGL {window.Gl.GetStringS(StringName.Version)}; a window of {size.Width}×{size.Height}.";
    }

    /// <summary>
    /// Takes what follows the colon in the first matching line; without the file or such a line,
    /// the process architecture stands in.
    /// </summary>
    private static string Processor() => (File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile) : [])
        .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(':')[1].Trim()
        ?? $"{RuntimeInformation.ProcessArchitecture}";
}
