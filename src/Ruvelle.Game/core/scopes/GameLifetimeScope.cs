using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>The services of one level load. They are initialised, start and tick in the order they are listed here.</summary>
public sealed class GameLifetimeScope : LifetimeScope
{
    public UIRoot gameUIRoot = null!;
    public SafeAreaAdjuster safeAreaAdjuster = null!;
    public AlertWindow alertWindow = null!;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterInstance(alertWindow).WithInterfaces();
        builder.RegisterComponent(gameUIRoot).WithInterfaces();
        builder.RegisterInstance(safeAreaAdjuster).WithInterfaces();
        builder.Register<UIHandler>().WithInterfaces();
        builder.Register<SceneObjectPool>().WithInterfaces();
        builder.Register<GameStartup>().WithInterfaces();
        builder.Register<UpgradeService>().WithInterfaces();
        builder.Register<ChapterService>().WithInterfaces();
        builder.Register<GameAudioController>().WithInterfaces();
        builder.Register<CoinChestService>();
    }
}
