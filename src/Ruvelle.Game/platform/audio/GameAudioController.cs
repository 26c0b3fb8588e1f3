using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Platform;

/// <summary>Sets the mood of a level: muffled music and birdsong between runs, clear music during one.</summary>
public sealed class GameAudioController : IStartable, IDisposable
{
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly ISubscriber<GameStartupCompleteSignal> startupComplete = null!;
    [Inject] private readonly ISubscriber<CarLaunchedSignal> carLaunched = null!;
    [Inject] private readonly ISubscriber<GameResetSignal> gameReset = null!;

    private readonly DisposableBag bag = new();

    public void Start()
    {
        startupComplete.Subscribe(_ => OnStandby()).AddTo(bag);
        carLaunched.Subscribe(_ => OnRaceStart()).AddTo(bag);
        gameReset.Subscribe(_ => OnStandby()).AddTo(bag);
    }

    /// <summary>The audio service outlives the level, which may end in the middle of a run.</summary>
    public void Dispose()
    {
        bag.Dispose();
        audioService.StopAllLoops();
        MuffleMusic(false);
    }

    private void OnStandby()
    {
        MuffleMusic(true);
        audioService.StartAmbientLoop();
    }

    private void OnRaceStart()
    {
        MuffleMusic(false);
        audioService.StopAmbientLoop();
    }

    private void MuffleMusic(bool muffled)
    {
        audioService.SetMusicLowPass(muffled);
        audioService.SetMusicDucked(muffled);
    }
}
