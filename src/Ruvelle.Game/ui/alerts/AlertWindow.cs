/*
 * Turns alert signals into pooled toasts. Car and sling alerts go straight to ShowImmediate and
 * may overlap, while the others pass through alertQueue, which a single ProcessQueue loop empties.
 * Both ways meet in SpawnAlertObject, which takes an alert from its pool, fills it and waits while
 * it shows. Initialize creates the pools before it subscribes, because a signal may need them.
 */
using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>Shows the game scene's toasts: a new car or sling at once, every other kind one after another.</summary>
public sealed class AlertWindow : Component, IInitializable
{
    private const string SlingAlertKey = "new_sling_alert";
    private const string CarAlertKey = "new_car_alert";

    /// <summary>Where the queued alerts go.</summary>
    public required SceneObject topHolder;

    /// <summary>Where the car and sling alerts go.</summary>
    public required SceneObject botHolder;

    [Inject] private readonly ISubscriber<ShowCustomAlertSignal> showCustomAlertSubscriber = null!;

    private readonly DisposableBag bag = new();
    private readonly Queue<ShowCustomAlertSignal> alertQueue = new();
    private AssetPoolCollection<StringHash> pools = null!;
    private bool isProcessingQueue;

    /// <summary>The address of a kind's template; empty for a kind that has none.</summary>
    public static string GetAlertKey(InfoAlertType type) => type switch
    {
        InfoAlertType.DailyTask => "alert_daily_task_progress",
        InfoAlertType.SlingAcquired => SlingAlertKey,
        InfoAlertType.CarAcquired => CarAlertKey,
        InfoAlertType.Simple => "simple_alert",
        _ => "",
    };

    public void Initialize()
    {
        pools = new AssetPoolCollection<StringHash>(Factory);
        showCustomAlertSubscriber.Subscribe(OnShowCustomAlert).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void OnShowCustomAlert(ShowCustomAlertSignal signal)
    {
        if (signal.Type is InfoAlertType.SlingAcquired or InfoAlertType.CarAcquired)
        {
            ShowImmediate(signal).Forget();
            return;
        }

        alertQueue.Enqueue(signal);
        // A running loop picks up the new entry by itself; a second loop would show two queued
        // alerts at once.
        if (!isProcessingQueue)
            ProcessQueue().Forget();
    }

    /// <summary>
    /// A kind with an empty key, such as None, completes without a toast. After the window is
    /// destroyed, a loop still running empties its queue here without spawning anything.
    /// </summary>
    private Job ShowImmediate(ShowCustomAlertSignal signal) =>
        !IsDestroyed && GetAlertKey(signal.Type) is not "" and var key ? SpawnAlertObject(key, signal.Data) : Job.Completed;

    private async Job ProcessQueue()
    {
        isProcessingQueue = true;
        try
        {
            while (alertQueue.TryDequeue(out var next))
                await ShowImmediate(next);
        }
        finally
        {
            // Reset after a failure too, or no later signal could start the loop again.
            isProcessingQueue = false;
        }
    }

    private async Job SpawnAlertObject(string key, IAlertData data)
    {
        var alert = await Get(key);
        // Hidden while Setup fills it, so that a reused alert does not show its earlier content.
        // ShowAlert switches it on.
        alert.TrySetSceneObjectActive(false);
        await alert.Setup(data);
        // This wait spaces the queued toasts: at an alertTime of 3, three of them take about nine
        // seconds in turn.
        await alert.ShowAlert();
        await alert.AfterSetup();
    }

    private async Job<AlertObject> Get(StringHash key) =>
        await pools.Get(key) as AlertObject ?? throw new InvalidCastException($"The template '{key}' is no alert.");

    private async Job<IPoolObject?> Factory(StringHash key)
    {
        var template = await World.Current.Assets.Load<Template>(key.Value!);
        return template.InstantiatePooled<AlertObject>(GetHolder(key.Value!));
    }

    /// <summary>
    /// The factory is given only a key, so the holder is chosen by key and not by alert type.
    /// </summary>
    private SceneObject GetHolder(string key) => key is SlingAlertKey or CarAlertKey ? botHolder : topHolder;
}
