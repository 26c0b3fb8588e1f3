using Ruvelle.Game.Core;

namespace Ruvelle.Game.Data;

/// <summary>Loads the save at the start, and writes it every few seconds, on loss of focus and when the app ends.</summary>
public sealed class PlayerDataService(
    IPublisher<PlayerDataLoaded> loaded,
    IPublisher<PlayerDataSaved> saved,
    ISubscriber<OnApplicationPaused> paused,
    PlayerDataStore store) : IAsyncStartable, IDisposable
{
    public const string FileName = "player_save.bytes";

    /// <summary>Seconds of game time between two automatic saves.</summary>
    public const float SaveFrequency = 5;

    [Inject] private readonly GameConfigService config = null!;

    private readonly SaveFile file = new(Path.Combine(World.Current.DataFolder, FileName));
    private readonly DisposableBag bag = new();
    private Task lastWrite = Task.CompletedTask;
    private bool saving;

    public static PlayerData CreateEmptySave() => new();

    public Job<PlayerData> LoadPlayerDataGameStart()
    {
        var save = file.Read() ?? CreateEmptySave();
        ValidateData(save);
        save.Session++;
        store.SetSave(save);
        loaded.Publish(new PlayerDataLoaded(save));
        return Job.From(save);
    }

    public void ValidateData(PlayerData save)
    {
        SaveRepair.FillMissing(save);
        SaveRepair.BringIntoRange(save, config.Database);
    }

    public async Job StartAsync(CancellationToken token)
    {
        await Wait.Seconds(SaveFrequency, token);
        paused.Subscribe(OnPause).AddTo(bag);
        while (!token.IsCancellationRequested)
        {
            SaveLocal();
            await Wait.Seconds(SaveFrequency, token);
        }
    }

    public void OnPause(OnApplicationPaused signal)
    {
        if (signal.Paused)
            SaveLocal();
    }

    /// <summary>Saves now. A request made while a save is in progress is dropped: the next save carries the changes.</summary>
    public void SaveLocal() => SaveLocalAsync().Forget();

    /// <inheritdoc cref="SaveLocal"/>
    public Job SaveAsync() => SaveLocalAsync();

    /// <inheritdoc cref="SaveLocal"/>
    public async Job SaveLocalAsync()
    {
        if (saving || !store.IsLoaded)
            return;

        saving = true;
        try
        {
            var bytes = Snapshot();
            lastWrite = World.Current.Workers.Run(() => file.Write(bytes));

            // However fast the disk, a save lasts into the next update, so that one frame's requests make one write.
            await Wait.NextUpdate();
            await Wait.For(lastWrite);
            saved.Publish(new PlayerDataSaved(store.PlayerData, SaveLocation.Local));
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
        finally
        {
            saving = false;
        }
    }

    /// <summary>The last save. No frame follows it, so it blocks.</summary>
    public void Dispose()
    {
        bag.Dispose();
        if (!store.IsLoaded)
            return;

        try
        {
            // Only its end matters: if it failed, the write below is the second try.
            Task.WaitAny(lastWrite);
            file.Write(Snapshot());
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    private static void ReportFailure(Exception exception) => Log.Alert($"Local save failed {exception.Message}");

    private byte[] Snapshot()
    {
        store.PlayerData.SerializedAt = DateTimeExtensions.UnixNow;
        return SaveFormat.Write(store.PlayerData);
    }
}
