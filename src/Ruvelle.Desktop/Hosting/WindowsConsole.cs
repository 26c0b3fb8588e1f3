using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ruvelle.Desktop.Hosting;

/// <summary>
/// The standard streams of the windowed program on Windows. Started from the desktop it has none. Started from a terminal it
/// has none either, but can take up the terminal's console. Started by a script that reads it, it has what the script gave.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsConsole
{
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const int ParentProcess = -1;
    private const int AccessDenied = 5;
    private const uint UnknownFileType = 0;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>Errors go to standard error, answers to standard output.</summary>
    /// <remarks>Takes up the parent's console only when the stream was not given, as it then is for the rest of the run.</remarks>
    public static StreamFacts Facts(bool forError)
    {
        var given = IsOpen(GetStdHandle(forError ? ErrorHandle : OutputHandle));
        return new StreamFacts(given, ParentConsole: !given && TakeUpParentConsole(), forError);
    }

    /// <summary>Points the stream's writer at the console taken up.</summary>
    public static void Reopen(bool forError)
    {
        // Taking up a console sets the standard handles that are missing, but one that a process had from its start does not.
        var which = forError ? ErrorHandle : OutputHandle;
        if (!IsOpen(GetStdHandle(which)))
            SetStdHandle(which, CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0));

        // The console's own writer, if it was ever asked for, was made when there was nothing to write to.
        var stream = forError ? Console.OpenStandardError() : Console.OpenStandardOutput();
        var writer = new StreamWriter(stream, Console.OutputEncoding) { AutoFlush = true };
        if (forError)
            Console.SetError(writer);
        else
            Console.SetOut(writer);
    }

    private static bool IsOpen(nint handle) => handle != 0 && handle != -1 && GetFileType(handle) != UnknownFileType;

    /// <summary>
    /// A process that has a console already, because it took it up for the other stream or was started in it, is refused.
    /// </summary>
    private static bool TakeUpParentConsole() => AttachConsole(ParentProcess) || Marshal.GetLastPInvokeError() == AccessDenied;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
