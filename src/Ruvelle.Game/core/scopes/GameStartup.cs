using Ruvelle.Game.Gameplay;

namespace Ruvelle.Game.Core;

/// <summary>Puts the sling and the car in place, then lets the level load finish.</summary>
public sealed class GameStartup : IAsyncStartable
{
    [Inject] private readonly Slingshot slingshot = null!;
    [Inject] private readonly CarSpawner carSpawner = null!;
    [Inject] private readonly IPublisher<GameStartupCompleteSignal> startupCompletePublisher = null!;

    public async Job StartAsync(CancellationToken token)
    {
        await slingshot.TryLoadCurrentSlingVisuals();
        await carSpawner.SpawnCar(upgrade: false);
        startupCompletePublisher.Publish(new GameStartupCompleteSignal());
    }
}
