using System.Runtime.CompilerServices;

namespace Ruvelle.Engine.Messaging;

/// <summary>Both channels of one signal type.</summary>
internal sealed class Topic<TSignal>
    : ITopic, IPublisher<TSignal>, ISubscriber<TSignal>, IAsyncPublisher<TSignal>, IAsyncSubscriber<TSignal>
{
    private readonly RunList<Subscription<Action<TSignal>>> plain = new();
    private readonly RunList<Subscription<Func<TSignal, CancellationToken, Job>>> awaitable = new();

    public int SubscriptionCount => plain.Count + awaitable.Count;

    public IDisposable Subscribe(Action<TSignal> handler) => new Subscription<Action<TSignal>>(plain, handler);

    public IDisposable Subscribe(Func<TSignal, CancellationToken, Job> handler) =>
        new Subscription<Func<TSignal, CancellationToken, Job>>(awaitable, handler);

    public void CompileAhead() =>
        RuntimeHelpers.PrepareMethod(((Action<TSignal>)Publish).Method.MethodHandle, [typeof(TSignal).TypeHandle]);

    public void Publish(TSignal signal)
    {
        // One listener's fault is neither the publisher's business nor the next listener's.
        foreach (var subscription in plain)
            Log.Guard((subscription.Handler, signal), static call => call.Handler(call.signal));
    }

    public async Job PublishAsync(TSignal signal, CancellationToken token = default)
    {
        var running = new List<Job>();
        foreach (var subscription in awaitable)
            running.Add(subscription.Handler(signal, token));
        await Wait.All(running);
    }

    private sealed class Subscription<THandler> : IDisposable
    {
        private readonly RunList<Subscription<THandler>> list;

        public Subscription(RunList<Subscription<THandler>> list, THandler handler)
        {
            this.list = list;
            Handler = handler;
            list.Add(this);
        }

        public THandler Handler { get; }

        public void Dispose() => list.Remove(this);
    }
}

/// <summary>What the bus knows of a topic without knowing its signal.</summary>
internal interface ITopic
{
    int SubscriptionCount { get; }

    /// <summary>Has <see cref="Topic{TSignal}.Publish"/> compiled for its signal, which no precompiled code can be.</summary>
    void CompileAhead();
}
