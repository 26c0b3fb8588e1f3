using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;

namespace Ruvelle.Game.Debugging;

/// <summary>The cheats of the debug panel. They reach the game through whichever scopes are loaded.</summary>
public sealed class DebugOptions
{
    private const string CurrencyCategory = "Currency";
    private const string LevelCategory = "Level";
    private const string TimeCategory = "Time";

    private Container? coreContainer;
    private Container? levelContainer;

    public static DebugOptions Current => World.Current.State<DebugOptions>();

    [Option(CurrencyCategory, -1)]
    public int CurrentAmount => (int)Core.Resolve<InventoryService>().GetAmount(Currency, Id);

    [Option(CurrencyCategory, 0)]
    public CurrencyType Currency { get; set; }

    /// <summary>Above zero it is deposited, otherwise withdrawn.</summary>
    [Option(CurrencyCategory, 1)]
    public int Amount { get; set; }

    [Option(CurrencyCategory, 2)]
    public int Id { get; set; }

    /// <summary>The middle of a level scene's address. Empty stands for the saved chapter.</summary>
    [Option(LevelCategory, 0)]
    public string Level { get; set; } = "";

    [Option(TimeCategory, 0)]
    public int CheatHours { get; set; }

    [Option(TimeCategory, 1)]
    public int CheatMinutes { get; set; }

    private Container Core => coreContainer ??= LifetimeScope.Find<CoreLifetimeScope>()?.Container
        ?? throw new InvalidOperationException("The game has not started.");

    private Container GameScene => levelContainer ??= LifetimeScope.Find<GameLifetimeScope>()?.Container
        ?? throw new InvalidOperationException("No level is loaded.");

    private PlayerData Save => Core.Resolve<PlayerDataStore>().PlayerData;

    /// <summary>Brings in the panel, for as long as the app runs. Only a developer's launch calls it.</summary>
    public static async Job OnStartup()
    {
        await Wait.Until(() => LifetimeScope.Find<CoreLifetimeScope>() is not null);
        Current.Core.Resolve<ISubscriber<SceneLoadedSignal>>().Subscribe(Current.OnSceneChanged);

        var template = await World.Current.Assets.Load<Template>(DebugPanel.Address);
        template.Instantiate(parent: null, Current.Core).Get<DebugPanel>().Register(Current, DebugTools.Current);
    }

    [Option(CurrencyCategory, 3)]
    public void AddOrRemoveCurrency()
    {
        var (inventory, change) = (Core.Resolve<InventoryService>(), new PlayerCurrency(Currency, Math.Abs((long)Amount), Id));
        if (Amount > 0)
            inventory.TryDeposit(change);
        else
            inventory.TryWithdraw(change);
    }

    [Option(CurrencyCategory, 4)]
    public void PopCoinChest() => GameScene.Resolve<CoinChestService>().OpenCoinChest();

    [Option(LevelCategory, 1)]
    public void LoadLevel()
    {
        // Asked first, because a load that fails has already taken the old level away.
        if (Level != "" && !SceneLoader.HasLevel(Level))
            throw new InvalidOperationException($"There is no level '{Level}'.");

        var loader = Core.Resolve<SceneLoader>();
        loader.SetDebugLevel(Level);
        (LifetimeScope.Find<LobbyLifetimeScope>() is null ? loader.ReloadLevel() : loader.GoToGame()).Forget();
    }

    /// <summary>Brings the next day reset a day closer.</summary>
    [Option(TimeCategory, 2)]
    public void ResetDay() => Save.DayResetAt -= TimeSpan.SecondsPerDay;

    /// <summary>Brings the end of the introductory no-ads offer closer.</summary>
    [Option(TimeCategory, 3)]
    public void RemoveAdsIntro() =>
        Save.AdsData.NoAdsIntroExpireAt -= CheatHours * TimeSpan.SecondsPerHour + CheatMinutes * TimeSpan.SecondsPerMinute;

    private void OnSceneChanged(SceneLoadedSignal signal) => coreContainer = levelContainer = null;
}
