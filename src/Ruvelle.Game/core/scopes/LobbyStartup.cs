namespace Ruvelle.Game.Core;

/// <summary>The lobby's start-up. It has nothing to load.</summary>
public sealed class LobbyStartup : IAsyncStartable
{
    public Job StartAsync(CancellationToken token) => Job.Completed;
}
