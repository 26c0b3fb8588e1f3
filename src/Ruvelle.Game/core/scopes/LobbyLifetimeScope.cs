namespace Ruvelle.Game.Core;

/// <summary>The services of one visit to the lobby. They are initialised and start in the order they are listed here.</summary>
public sealed class LobbyLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register<LobbyStartup>().WithInterfaces();
    }
}
