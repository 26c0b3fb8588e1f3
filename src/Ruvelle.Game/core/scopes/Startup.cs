namespace Ruvelle.Game.Core;

/// <summary>Begins the first scene flow, once every core service has started and so can hear the save being loaded.</summary>
public sealed class Startup(SceneLoader sceneLoader) : IAsyncStartable
{
    public Job StartAsync(CancellationToken token) => sceneLoader.StartInitializeFlow();
}
