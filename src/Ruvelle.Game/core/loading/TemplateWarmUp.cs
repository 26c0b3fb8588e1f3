using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>
/// Builds, while the level loads, the objects that a run first needs far down the track: the bursts of the pickups, the
/// daily task's toast and the trophy at the last gate. Built there, each took a frame's worth of work in the middle of a
/// drive. They still enter the world, and wake, at the moment they are asked for, so nothing else comes earlier or later.
/// </summary>
public sealed class TemplateWarmUp : IInitializable, IDisposable
{
    /// <summary>About as many pickup bursts as a line of coins has playing at once.</summary>
    public const int BurstsAtOnce = 8;

    private readonly List<AssetHandle<Template>> held = [];
    private readonly HashSet<string> asked = [];

    public void Initialize()
    {
        Prepare(PopupFactory.AddressOf(PopupType.ChapterPostgame), count: 1);
        Prepare(AlertWindow.GetAlertKey(InfoAlertType.DailyTask), count: 1);
    }

    /// <summary>Has <paramref name="count"/> instances of the template built once it has loaded. Asking again does nothing.</summary>
    public void Prepare(string? address, int count)
    {
        if (string.IsNullOrEmpty(address) || !asked.Add(address))
            return;

        // A handle of its own, which holds the template, and the instances built ahead with it, until the level goes.
        var handle = World.Current.Assets.Load<Template>(address);
        held.Add(handle);
        PrepareWhenLoaded(handle, count).Forget();
    }

    public void Dispose()
    {
        foreach (var handle in held)
            handle.Release();
        held.Clear();
    }

    private static async Job PrepareWhenLoaded(AssetHandle<Template> handle, int count)
    {
        await handle.Done;
        handle.Result?.Prepare(count);
    }
}
