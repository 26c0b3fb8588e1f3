using Ruvelle.Game.Data;
using Ruvelle.Game.Platform;
using Ruvelle.Game.PublisherSdk;

namespace Ruvelle.Game.Core;

/// <summary>
/// Runs every change of scene behind the loading screen. A flow waits a frame between its steps, to spread their cost. One
/// that fails ends there, with the loading screen still up.
/// </summary>
public sealed partial class SceneLoader : Component
{
    private const int SaveWeight = 2;
    private const int AssetSystemWeight = 1;
    private const int FirstLevelWeight = 4;

    [Inject] private readonly PlayerDataService playerDataService = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly IPublisher<SceneStartLoadingSignal> sceneStartLoadingPublisher = null!;
    [Inject] private readonly IPublisher<SceneLoadedSignal> sceneLoadedPublisher = null!;
    [Inject] private readonly IAsyncPublisher<DisposeObjectPoolSignal> disposeObjectPoolPublisher = null!;

    private bool isLoading;

    /// <summary>The start-up flow: the save, the assets, then the level of the saved chapter.</summary>
    public async Job StartInitializeFlow()
    {
        var progress = OpenFlow();
        var save = progress.GetActor(SaveWeight);
        var assetSystem = progress.GetActor(AssetSystemWeight);
        var level = progress.GetActor(FirstLevelWeight);

        await playerDataService.LoadPlayerDataGameStart();
        save.Report(1);
        await AddressableSpriteHandler.Initialize();
        assetSystem.Report(1);
        await Wait.NextFrame();

        await LoadLevelScene(level, init: true);
        Pelmora.LogGameLoadTime();
        OnLoadProgressUpdate(1);
        audioService.SwitchLevelMusic(activeLevel);
        await Arrive(SceneType.Game);
    }

    /// <summary>Replaces the level with a fresh one. A call during a reload is ignored.</summary>
    public async Job ReloadLevel()
    {
        if (isLoading)
            return;

        isLoading = true;
        try
        {
            var level = OpenFlow().GetActor(1);
            await Wait.NextFrame();
            await UnloadGameScene();
            await Wait.NextFrame();

            await LoadLevelScene(level, init: false);
            audioService.SwitchLevelMusic(activeLevel);
            await CloseFlow(SceneType.Game);
        }
        finally
        {
            isLoading = false;
        }
    }

    public async Job GoToGame()
    {
        var level = OpenFlow().GetActor(1);
        await Wait.NextFrame();
        await UnloadLobbyScene();
        await UnloadGameScene();
        await Wait.NextFrame();

        await LoadLevelScene(level, init: false);
        await CloseFlow(SceneType.Game);
    }

    public async Job GoToLobby()
    {
        var lobby = OpenFlow().GetActor(1);
        await Wait.NextFrame();
        await UnloadGameScene();

        await LoadLobbyScene(lobby);
        await CloseFlow(SceneType.Lobby);
    }

    /// <summary>Maps one step's progress onto its stretch of the whole load.</summary>
    private static Action<float> Stretch(IProgress<float> progress, float from, float to) =>
        share => progress.Report(Scalar.Lerp(from, to, share));

    private static Job<Template> LoadTemplate(string address, Action<float> progress) =>
        World.Current.Assets.Load<Template>(address).WithProgress(progress);

    private LoadingProgress OpenFlow()
    {
        var progress = new LoadingProgress();
        progress.SetReceiver(OnLoadProgressUpdate);
        OnLoadProgressUpdate(0);
        ShowLoading();
        sceneStartLoadingPublisher.Publish(new SceneStartLoadingSignal());
        return progress;
    }

    private Job CloseFlow(SceneType arrivedIn)
    {
        OnLoadProgressUpdate(1);
        return Arrive(arrivedIn);
    }

    /// <summary>The last step of every flow, once the bar is on its way to the end.</summary>
    private async Job Arrive(SceneType arrivedIn)
    {
        World.Current.Host.TryResolve<IHousekeeper>()?.TidyUp();
        await Wait.NextFrame();
        sceneLoadedPublisher.Publish(new SceneLoadedSignal(arrivedIn));
    }
}
