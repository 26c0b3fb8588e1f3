namespace Ruvelle.Engine.Messaging;

/// <summary>Sends a signal on the plain channel: every handler has run when the call returns.</summary>
public interface IPublisher<in TSignal>
{
    void Publish(TSignal signal);
}

/// <summary>Hears a signal on the plain channel, after the handlers that subscribed earlier.</summary>
public interface ISubscriber<out TSignal>
{
    IDisposable Subscribe(Action<TSignal> handler);
}

/// <summary>Sends a signal on the awaitable channel: the job ends when every handler has.</summary>
public interface IAsyncPublisher<in TSignal>
{
    Job PublishAsync(TSignal signal, CancellationToken token = default);
}

/// <summary>Hears a signal on the awaitable channel. Handlers start in the order they subscribed and run side by side.</summary>
public interface IAsyncSubscriber<out TSignal>
{
    IDisposable Subscribe(Func<TSignal, CancellationToken, Job> handler);
}
