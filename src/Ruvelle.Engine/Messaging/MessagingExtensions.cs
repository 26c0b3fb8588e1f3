namespace Ruvelle.Engine.Messaging;

/// <summary>The common ways to use the bus.</summary>
public static class MessagingExtensions
{
    public static void AddTo(this IDisposable subscription, DisposableBag bag) => bag.Add(subscription);

    /// <summary>Sends on the awaitable channel without waiting; a handler's error is logged.</summary>
    public static void Publish<TSignal>(this IAsyncPublisher<TSignal> publisher, TSignal signal) =>
        publisher.PublishAsync(signal).Forget();

    /// <summary>Listens from this call on, and ends with the first signal.</summary>
    public static async Job<TSignal> FirstAsync<TSignal>(this ISubscriber<TSignal> subscriber, CancellationToken token = default)
    {
        var first = new JobSource<TSignal>();
        using var subscription = subscriber.Subscribe(signal => first.TryComplete(signal));
        using var cancellation = token.Register(() => first.TryCancel(token));
        return await first.Job;
    }
}
