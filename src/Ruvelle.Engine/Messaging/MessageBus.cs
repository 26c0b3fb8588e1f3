namespace Ruvelle.Engine.Messaging;

/// <summary>Carries signals between parts that do not know each other. A container hands out its ends by injection.</summary>
public sealed class MessageBus
{
    private static readonly Type[] Ends =
        [typeof(IPublisher<>), typeof(ISubscriber<>), typeof(IAsyncPublisher<>), typeof(IAsyncSubscriber<>)];

    private readonly Dictionary<Type, ITopic> topics = [];

    /// <summary>Live subscriptions to all signals: a count that keeps growing is a leak.</summary>
    public int SubscriptionCount => topics.Values.Sum(topic => topic.SubscriptionCount);

    /// <summary>The publisher or subscriber of type <paramref name="end"/>, or none when the type is neither.</summary>
    internal object? FindEnd(Type end)
    {
        if (!end.IsGenericType || !Ends.Contains(end.GetGenericTypeDefinition()))
            return null;

        var signal = end.GenericTypeArguments[0];
        if (!topics.TryGetValue(signal, out var topic))
        {
            topics[signal] = topic = (ITopic)Activator.CreateInstance(typeof(Topic<>).MakeGenericType(signal))!;

            // Otherwise each signal's first publication, often in the middle of a drive, waits for its compilation.
            AheadOfPlay.Start(topic.CompileAhead);
        }

        return topic;
    }
}
