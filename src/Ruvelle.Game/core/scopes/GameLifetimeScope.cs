using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Core;

/// <summary>The services of one level load. They are initialised, start and tick in the order they are listed here.</summary>
public sealed class GameLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register<SceneObjectPool>().WithInterfaces();
        builder.Register<GameStartup>().WithInterfaces();
        builder.Register<GameAudioController>().WithInterfaces();
    }
}
