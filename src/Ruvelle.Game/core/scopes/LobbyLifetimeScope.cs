using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

/// <summary>The services of one visit to the lobby. They are initialised and start in the order they are listed here.</summary>
public sealed class LobbyLifetimeScope : LifetimeScope
{
    public required UIRoot uiRoot;
    public required SafeAreaAdjuster safeAreaAdjuster;
    public required SectionWindow sectionWindow;
    public required LobbyHud lobbyHud;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(uiRoot).WithInterfaces();
        builder.RegisterInstance(safeAreaAdjuster).WithInterfaces();
        builder.RegisterComponent(sectionWindow).WithInterfaces();
        builder.RegisterComponent(lobbyHud).WithInterfaces();
        builder.Register<UIHandler>().WithInterfaces();
        builder.Register<LobbyStartup>().WithInterfaces();
    }
}
