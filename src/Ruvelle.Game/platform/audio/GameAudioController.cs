using Ruvelle.Game.Core;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;

namespace Ruvelle.Game.Platform;

/// <summary>Sets the mood of a level: muffled music and birdsong between runs, clear music during one.</summary>
public sealed class GameAudioController(
    AudioService audioService,
    ISubscriber<GameStartupCompleteSignal> startupComplete,
    ISubscriber<CarLaunchedSignal> carLaunched,
    ISubscriber<GameResetSignal> gameReset) : IStartable, IDisposable
{
    private readonly DisposableBag bag = new();

    public void Start()
    {
        startupComplete.Subscribe(_ => OnStandby()).AddTo(bag);
        carLaunched.Subscribe(_ => OnRaceStart()).AddTo(bag);
        gameReset.Subscribe(_ => OnStandby()).AddTo(bag);
    }

    public void Dispose() => bag.Dispose();

    private void OnStandby()
    {
        audioService.SetMusicLowPass(true);
        audioService.SetMusicDucked(true);
        audioService.StartAmbientLoop();
    }

    private void OnRaceStart()
    {
        audioService.SetMusicLowPass(false);
        audioService.SetMusicDucked(false);
        audioService.StopAmbientLoop();
    }
}
