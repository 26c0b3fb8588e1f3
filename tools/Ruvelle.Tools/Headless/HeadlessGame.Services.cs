using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;

namespace Ruvelle.Tools.Headless;

public partial class HeadlessGame
{
    /// <summary>The live save.</summary>
    public PlayerData Save => Get<PlayerDataStore>().PlayerData;

    public long Coins => AmountOf(CurrencyType.Coins);

    /// <summary>The container of the scene that is loaded, which also reaches the core's services and the host's.</summary>
    private Container Services =>
        (LifetimeScope.Find<GameLifetimeScope>() ?? LifetimeScope.Find<LobbyLifetimeScope>()
            ?? (LifetimeScope?)LifetimeScope.Find<CoreLifetimeScope>())?.Container ?? World.Host;

    public long AmountOf(CurrencyType type) =>
        Save.Inventory.Currencies.Where(held => held.Type == type).Sum(held => held.Amount);

    /// <summary>A registered service.</summary>
    public T Get<T>()
        where T : class => Services.Resolve<T>();

    /// <summary>The first component of its kind anywhere in the world; one that is shown goes before one that is not.</summary>
    public T Find<T>()
        where T : class => World.Scenes.FindAll<T>().FirstOrDefault()
        ?? World.Scenes.FindAll<T>(includeInactive: true).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Sends a signal on the plain channel.</summary>
    public void Publish<TSignal>(TSignal signal) => Get<IPublisher<TSignal>>().Publish(signal);

    /// <summary>Sends a signal on the awaitable channel.</summary>
    public Job PublishAsync<TSignal>(TSignal signal) => Get<IAsyncPublisher<TSignal>>().PublishAsync(signal);

    /// <summary>A list that collects every such signal, from either channel, until the app quits.</summary>
    public List<TSignal> Record<TSignal>()
    {
        var heard = new List<TSignal>();
        Get<ISubscriber<TSignal>>().Subscribe(heard.Add);
        Get<IAsyncSubscriber<TSignal>>().Subscribe((signal, _) =>
        {
            heard.Add(signal);
            return Job.Completed;
        });
        return heard;
    }

    /// <summary>Runs until the core scope is built: its services have not started, and the save is not loaded yet.</summary>
    public void RunUntilBooted() => RunUntil(() => LifetimeScope.Find<CoreLifetimeScope>() is not null, what: "the core scope");

    /// <summary>Runs until the loading screen is gone.</summary>
    public void RunUntilLoaded() =>
        RunUntil(() => Services.TryResolve<SceneLoader>() is { BlocksInput: false }, what: "the loading screen to go");

    public bool IsOpen(PopupType popup) => Get<UIService>().OpenedPopups.Contains(popup);

    /// <summary>Asks for a popup as the game would, and runs until it has appeared.</summary>
    public void Open(PopupType popup, IViewData? data = null) => Await(PublishAsync(TogglePopupUiSignal.Open(popup, data)));

    /// <summary>Takes a popup away without its own closing step.</summary>
    public void Close(PopupType popup) => Await(PublishAsync(TogglePopupUiSignal.Close(popup)));

    /// <summary>Runs until the popup is open and has finished opening.</summary>
    public void RunUntilOpen(PopupType popup, float limitSeconds = DefaultLimitSeconds) =>
        RunUntil(() => IsOpen(popup) && !Get<UIService>().OpeningPopups.Contains(popup), limitSeconds, $"the popup {popup}");
}
