namespace Ruvelle.Engine.Injection;

/// <summary>Called once while its scope is built, in registration order.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called once at the start-up stage after its scope was built, in registration order.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>Begun after every <see cref="IStartable"/> of its scope. The token is cancelled when the scope ends.</summary>
public interface IAsyncStartable
{
    Job StartAsync(CancellationToken token);
}

/// <summary>Called every frame from its scope's start-up on, before the components' update.</summary>
public interface ITickable
{
    void Tick();
}
