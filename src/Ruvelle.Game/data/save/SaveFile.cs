using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The save on disk. Whatever goes wrong, it never destroys what a player might still want back.</summary>
internal sealed class SaveFile(string path)
{
    private const string AsideSuffix = ".bad";

    private bool holdsUnreadableSave;

    /// <summary>None when there is no file or it cannot be read. A file that cannot be read is moved aside.</summary>
    public PlayerData? Read()
    {
        try
        {
            return SaveFormat.Read(ReadBytes());
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Info("Local save file not found, creating new.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error(exception is MessagePackSerializationException
                ? "Unable to deserialize local player save, creating new."
                : "Unknown error. Creating new local save");
            holdsUnreadableSave = true;
            Log.Guard(MoveUnreadableSaveAside);
        }

        return null;
    }

    /// <summary>Safe on any thread, one write at a time. Fails for as long as an unreadable save cannot be moved away.</summary>
    public void Write(byte[] bytes)
    {
        MoveUnreadableSaveAside();
        AtomicFile.Write(path, bytes);
    }

    private byte[] ReadBytes() => new FileInfo(path).Length <= SaveFormat.MaxLength
        ? File.ReadAllBytes(path)
        : throw new MessagePackSerializationException("The file is too long to be a save.");

    private void MoveUnreadableSaveAside()
    {
        if (holdsUnreadableSave && File.Exists(path))
            File.Move(path, FreeAsidePath());
        holdsUnreadableSave = false;
    }

    private string FreeAsidePath()
    {
        var aside = path + AsideSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = FormattableString.Invariant($"{path}{AsideSuffix}.{number}");
        return aside;
    }
}
