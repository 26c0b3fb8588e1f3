/*
 * Brings the lobby in from its template and takes it down again, as steps of the GoToLobby and
 * GoToGame flows. The instance is created inactive, its scope is built, and a frame later it is
 * woken. The field lobbyInstance keeps it from the load until the unload.
 */
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Core;

public sealed partial class SceneLoader
{
    public const string LobbyAddress = "Lobby";

    // How far a lobby load has come at each of its steps.
    private const float LobbyTemplateLoaded = 0.5f;
    private const float LobbyInstantiating = 0.4f;
    private const float LobbyInstantiated = 0.9f;

    [Inject] private readonly IAsyncPublisher<TryToggleSectionSignal> tryToggleSectionPublisher = null!;

    private SceneObject? lobbyInstance;

    public async Job LoadLobbyScene(IProgress<float> progress)
    {
        Time.Scale = 1;
        var template = await LoadTemplate(LobbyAddress, Stretch(progress, 0, LobbyTemplateLoaded));
        var lobby = lobbyInstance = await ContainerExtensions.InstantiateInactiveAsync(
            template, parent: null, Stretch(progress, LobbyInstantiating, LobbyInstantiated));

        // Built while the lobby is inactive, so that the scope exists before its components wake.
        lobby.FindBelow<LobbyLifetimeScope>(includeInactive: true)?.Build();
        await Wait.NextFrame();
        lobby.Active = true;
        await Wait.NextFrame();

        progress.Report(AlmostDone);
        await tryToggleSectionPublisher.PublishAsync(new TryToggleSectionSignal(Section.Tab.Campaign, Section.NoFocus));
        // As the flow's single share, this fills the bar and starts the fade, so the section is
        // opened first.
        progress.Report(1);
        await Wait.NextFrame();
    }

    public async Job UnloadLobbyScene()
    {
        RandomExtensions.Destroy(lobbyInstance);
        lobbyInstance = null;
        await disposeObjectPoolPublisher.PublishAsync(new DisposeObjectPoolSignal());
        await Wait.NextFrame();
    }
}
