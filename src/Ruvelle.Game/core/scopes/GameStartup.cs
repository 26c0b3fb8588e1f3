namespace Ruvelle.Game.Core;

/// <summary>Puts the sling and the car in place, then lets the level load finish.</summary>
public sealed class GameStartup : IAsyncStartable
{
    [Inject] private readonly IPublisher<GameStartupCompleteSignal> startupCompletePublisher = null!;

    public async Job StartAsync(CancellationToken token)
    {
        startupCompletePublisher.Publish(new GameStartupCompleteSignal());
    }
}
