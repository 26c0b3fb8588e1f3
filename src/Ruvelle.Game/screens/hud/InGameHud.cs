using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Screens;

/// <summary>Follows the run, and shows the view and the header currencies that belong to each of its stages.</summary>
public sealed class InGameHud : Component
{
    public required GameStateView gameState;
    public required UpgradeStateView upgradeState;
    public required GameCurrencyHeader header;

    /// <summary>The frame-rate counter, which starts hidden.</summary>
    public SceneObject? fps;

    [Inject] private readonly ISubscriber<GameResetSignal> gameReset = null!;
    [Inject] private readonly ISubscriber<OnStartAimingSignal> startAiming = null!;
    [Inject] private readonly ISubscriber<CoinChestOpeningSignal> chestOpening = null!;
    [Inject] private readonly ISubscriber<CoinChestOpenedSignal> chestOpened = null!;
    [Inject] private readonly ISubscriber<LevelFinishedSignal> levelFinished = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> carLaunched = null!;

    private readonly DisposableBag bag = new();
    private InGameUiState currentUiState;

    public InGameUiState State => currentUiState;

    protected override void OnCreated() => fps.TrySetActive(false);

    // The run view starts hidden and so subscribes later. It has to: a launch sets it up again here, and only after that
    // may it switch itself to driving.
    protected override void FirstUpdate()
    {
        EnterOn(gameReset, InGameUiState.Upgrade);
        EnterOn(startAiming, InGameUiState.Launch);
        EnterOn(chestOpening, InGameUiState.None);
        EnterOn(chestOpened, InGameUiState.Upgrade);
        EnterOn(levelFinished, InGameUiState.LevelFinished);
        EnterOn(carLaunched, InGameUiState.Playing);
        SetUiState(InGameUiState.Upgrade);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void EnterOn<TSignal>(ISubscriber<TSignal> signal, InGameUiState state) =>
        signal.Subscribe(_ => SetUiState(state)).AddTo(bag);

    private void SetUiState(InGameUiState state)
    {
        if (state == currentUiState)
            return;
        currentUiState = state;

        var inRun = state is InGameUiState.Launch or InGameUiState.Playing;
        var betweenRuns = state is InGameUiState.Upgrade;
        if (inRun)
            gameState.Setup();
        else if (betweenRuns)
            upgradeState.Setup();

        upgradeState.TrySetSceneObjectActive(betweenRuns);
        gameState.TrySetSceneObjectActive(inRun);
        header.SetVisible(state);
    }
}
