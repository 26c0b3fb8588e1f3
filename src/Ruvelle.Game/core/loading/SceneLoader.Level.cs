using System.Globalization;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Core;

public sealed partial class SceneLoader
{
    public const string GameAddress = "Game_Level";

    /// <summary>The root of a level scene under which its <see cref="IInjectable"/> components lie, built inactive.</summary>
    public const string InjectsRootName = "Injects";

    // How far a level load has come after each of its steps.
    private const float GameTemplateLoaded = 0.3f;
    private const float LevelSceneLoaded = 0.7f;
    private const float GameInstantiated = 0.95f;
    private const float AlmostDone = 0.99f;

    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly ISubscriber<GameStartupCompleteSignal> gameStartupCompleteSubscriber = null!;
    [Inject] private readonly IAsyncPublisher<InitializeQualityCheckSignal> onInitializeQualityCheck = null!;

    private AssetHandle<Scene>? loadedLevelSceneHandle;
    private SceneObject? gameInstance;
    private string? debugLevelName;
    private int activeLevel;

    public static string LevelAddress(int level) => LevelAddress(level.ToString(CultureInfo.InvariantCulture));

    public static bool HasLevel(string name) => World.Current.Assets.Contains(LevelAddress(name));

    /// <summary>Chooses the level of the next load, and of that one only.</summary>
    public void SetDebugLevel(string level) => debugLevelName = level;

    /// <param name="init">Whether this is the first load since the app started.</param>
    public async Job LoadLevelScene(IProgress<float> progress, bool init)
    {
        var template = await LoadTemplate(GameAddress, Stretch(progress, 0, GameTemplateLoaded));
        var level = await LoadLevel(Stretch(progress, GameTemplateLoaded, LevelSceneLoaded));
        var game = gameInstance = await ContainerExtensions.InstantiateInactiveAsync(
            template, parent: null, Stretch(progress, LevelSceneLoaded, GameInstantiated));

        // The game scope starts in the next frame, well before this flow is ready to wait for it.
        var startupComplete = gameStartupCompleteSubscriber.FirstAsync(DestroyToken);
        await WireUp(game, level);
        await Wait.NextFrame();
        progress.Report(GameInstantiated);
        game.Active = true;

        await Wait.NextFrame();
        await startupComplete;
        progress.Report(AlmostDone);
        if (init)
            await onInitializeQualityCheck.PublishAsync(new InitializeQualityCheckSignal());
        await Wait.NextFrame();
        progress.Report(1);
    }

    public async Job UnloadGameScene()
    {
        await disposeObjectPoolPublisher.PublishAsync(new DisposeObjectPoolSignal());
        RandomExtensions.Destroy(gameInstance);
        gameInstance = null;
        if (loadedLevelSceneHandle is not null)
            await World.Current.Assets.UnloadScene(loadedLevelSceneHandle);
        loadedLevelSceneHandle = null;
        await Wait.NextFrame();
    }

    private static string LevelAddress(string name) => $"level_{name}_scene";

    private static void InjectLevel(Scene level, Container container)
    {
        if (level.Roots.FirstOrDefault(root => root.Name == InjectsRootName) is not { } injects)
            return;

        foreach (var injectable in injects.FindAllBelow<IInjectable>(includeInactive: true).ToList())
        {
            container.Inject(injectable);
            (injectable as IPostInject)?.OnInjected();
        }

        injects.Active = true;
    }

    private async Job<AssetHandle<Scene>> LoadLevel(Action<float> progress)
    {
        var level = loadedLevelSceneHandle = World.Current.Assets.LoadScene(ChooseLevel());
        while (!level.IsDone)
        {
            progress(level.Progress);
            await Wait.NextFrame();
        }

        await level;
        return level;
    }

    /// <summary>Sets the active level and gives the address of its scene.</summary>
    private string ChooseLevel()
    {
        activeLevel = playerDataStore.PlayerData.ChapterData.Chapter;
        if (debugLevelName.IsNullOrEmpty())
            return DebugSceneRef.Scene.IsNullOrEmpty() ? LevelAddress(activeLevel) : DebugSceneRef.Scene;

        if (int.TryParse(debugLevelName, CultureInfo.InvariantCulture, out var number))
            activeLevel = number;
        var address = LevelAddress(debugLevelName);
        debugLevelName = null;
        return address;
    }

    /// <summary>Builds the game scope while its instance still sleeps, then wakes the level with the scope's services.</summary>
    private async Job WireUp(SceneObject game, AssetHandle<Scene> level)
    {
        var levelData = new LevelDataStore { State = new LevelState { Level = activeLevel } };
        using var registration = LifetimeScope.Extend(builder => builder.RegisterInstance(levelData));

        var scope = game.FindBelow<GameLifetimeScope>(includeInactive: true)
            ?? throw new InvalidOperationException($"{game} has no {nameof(GameLifetimeScope)}.");
        scope.Build();
        await Wait.NextFrame();

        await World.Current.Assets.ActivateScene(level);
        InjectLevel(await level, scope.Container);
    }
}
