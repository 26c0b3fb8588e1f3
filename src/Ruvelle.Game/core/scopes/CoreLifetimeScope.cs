/*
 * Registers the app-wide services with the container. Four of them are components handed in
 * through the required fields; the rest are registered by type. WithInterfaces also exposes a
 * service by its interfaces, such as IStartable or ITickable, through which the container drives
 * it. Moving a line therefore changes when that service starts and ticks relative to the others.
 */
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>The services that last as long as the app. They start and tick in the order they are listed here.</summary>
public sealed class CoreLifetimeScope : LifetimeScope
{
    /// <summary>
    /// Whoever constructs the scope must set these four fields, as Configure passes them on as they
    /// are.
    /// </summary>
    public required SceneLoader sceneLoader;
    public required GameConfigService gameConfigService;
    public required ApplicationFlow applicationFlow;
    public required AudioService audioService;

    protected override void Configure(ContainerBuilder builder)
    {
        // Neither GameLifetimeScope nor LobbyLifetimeScope registers a message bus of its own.
        builder.RegisterMessageBus();
        builder.RegisterComponent(applicationFlow).WithInterfaces();
        builder.RegisterComponent(sceneLoader).WithInterfaces();
        builder.RegisterComponent(gameConfigService).WithInterfaces();
        // Startup takes the SceneLoader registered above through its constructor and calls
        // StartInitializeFlow on it.
        builder.RegisterEntryPoint<Startup>();
        builder.Register<PlayerDataStore>();
        builder.Register<SettingsService>();
        builder.Register<PlayerDataService>().WithInterfaces();
        builder.Register<NativeNotificationController>().WithInterfaces();
        builder.Register<UIService>().WithInterfaces();
        // Its Start, Tick and Dispose are empty, so its place in the order has no effect.
        builder.Register<ExampleService>().WithInterfaces();
        builder.Register<FeatureService>().WithInterfaces();
        builder.Register<InventoryService>().WithInterfaces();
        builder.Register<DailyTaskService>().WithInterfaces();
        builder.RegisterComponent(audioService);
        builder.Register<DailyLoginHandler>();
        builder.Register<ConfigService>();
        builder.Register<ShopService>();
        builder.Register<ShopHelperService>();
        builder.Register<ShopHandler>().WithInterfaces();
        builder.Register<NoAdsService>().WithInterfaces();
        builder.Register<StarterBundleService>();
        builder.Register<CoinBoostPackService>().WithInterfaces();
        builder.Register<ProgressionBundleService>();
        builder.Register<AdService>().WithInterfaces();
        builder.Register<AnalyticsService>().WithInterfaces();
        builder.Register<DayResetService>().WithInterfaces();
        builder.Register<EnergyService>().WithInterfaces();
        builder.Register<HeaderCurrencyService>();
        builder.Register<HapticsService>().WithInterfaces();
        builder.Register<PerformanceService>().WithInterfaces();
    }
}
