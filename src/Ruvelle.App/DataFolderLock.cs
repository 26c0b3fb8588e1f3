namespace Ruvelle.App;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock(FileStream file) : IDisposable
{
    private const string FileName = "ruvelle.lock";

    /// <summary>How Windows, Linux and macOS say that somebody else holds a file.</summary>
    private static readonly int HeldByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder when it is missing.</summary>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(
                File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == HeldByAnother)
        {
            throw new StartupException($"Ruvelle is already running with the data folder '{folder}'.", exception);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder '{folder}' cannot be used: {exception.Message}", exception);
        }
    }

    public void Dispose() => file.Dispose();
}
