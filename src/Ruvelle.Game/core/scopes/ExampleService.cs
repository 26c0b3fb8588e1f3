namespace Ruvelle.Game.Core;

/// <summary>The shape of a core service, to copy for a new one: its roles are the steps that the container calls.</summary>
public sealed class ExampleService : IStartable, ITickable, IDisposable
{
    public void Start() { }

    public void Tick() { }

    public void Dispose() { }
}
