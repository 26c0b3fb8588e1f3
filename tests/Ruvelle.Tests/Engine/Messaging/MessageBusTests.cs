/*
 * Checks the order, timing and error handling of the message bus, which is registered with the
 * host of a fresh TestWorld for each test. Get resolves publishers and subscribers from that host,
 * and Listen subscribes a handler that adds its name to the shared list. Tests publish and then
 * compare the list, so it shows both who was called and in what order.
 */
namespace Ruvelle.Tests;

public sealed class MessageBusTests : IDisposable
{
    private readonly TestWorld world = new(host => host.RegisterMessageBus());
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Handlers_keep_the_order_they_subscribed_in_after_others_have_left()
    {
        var first = Listen("a");
        Listen("b");
        first.Dispose();
        // Disposing twice must do no further harm, such as removing "b" or disturbing the order.
        first.Dispose();
        Listen("c");

        Get<IPublisher<Ping>>().Publish(default);

        Assert.Equal(["b", "c"], heard);
    }

    [Fact]
    public void During_a_publish_a_leaver_is_skipped_and_a_newcomer_waits_for_the_next()
    {
        var leaving = new DisposableBag();
        Get<ISubscriber<Ping>>().Subscribe(_ =>
        {
            // The bag is filled by the time of the publish and holds both this handler and the
            // leaver. The first publish therefore removes both, and the second reaches one
            // newcomer; had this handler stayed, it would have added another.
            leaving.Dispose();
            Listen("newcomer");
        }).AddTo(leaving);
        Listen("leaver").AddTo(leaving);

        Get<IPublisher<Ping>>().Publish(default);
        Assert.Empty(heard);
        Get<IPublisher<Ping>>().Publish(default);

        Assert.Equal(["newcomer"], heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_stops_neither_the_next_nor_the_publisher()
    {
        Get<ISubscriber<Ping>>().Subscribe(_ => throw new InvalidOperationException("deaf"));
        Listen("next");

        Get<IPublisher<Ping>>().Publish(default);

        Assert.Equal(["next"], heard);
        Assert.Equal(["deaf"], world.TakeExceptions());
    }

    [Fact]
    public void An_awaitable_publish_runs_its_own_handlers_side_by_side_and_ends_with_the_last()
    {
        Listen("plain");
        Get<IAsyncSubscriber<Ping>>().Subscribe((_, token) => Wait.Seconds(1, token));
        Get<IAsyncSubscriber<Ping>>().Subscribe(async (_, token) =>
        {
            await Wait.Seconds(0.5f, token);
            throw new InvalidOperationException("deaf");
        });

        var publish = Get<IAsyncPublisher<Ping>>().PublishAsync(default);
        // One handler fails at 0.5 s and the other ends at 1 s. Still pending at 0.9 s and done at
        // 1.1 s, the publish waits for the slowest handler; one after the other would take 1.5 s.
        // The failure reaches whoever awaits the publish.
        world.Run(0.9f);
        Assert.False(publish.IsCompleted);
        world.Run(0.2f);

        Assert.Equal("deaf", Record.Exception(publish.GetAwaiter().GetResult)?.Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void Waiting_for_the_first_signal_leaves_no_subscription_behind()
    {
        using var source = new CancellationTokenSource();
        var (answered, cancelled) = (Get<ISubscriber<Ping>>().FirstAsync(), Get<ISubscriber<Ping>>().FirstAsync(source.Token));

        source.Cancel();
        Get<IPublisher<Ping>>().Publish(new Ping(1));
        Get<IPublisher<Ping>>().Publish(new Ping(2));

        // The second Ping finds nobody waiting, and the cancelled wait must have given up its
        // subscription too.
        Assert.Equal(1, answered.Result.Number);
        Assert.Throws<OperationCanceledException>(() => cancelled.Result);
        Assert.Equal(0, Get<MessageBus>().SubscriptionCount);
    }

    private T Get<T>()
        where T : class => world.World.Host.Resolve<T>();

    private IDisposable Listen(string name) => Get<ISubscriber<Ping>>().Subscribe(_ => heard.Add(name));

    private readonly record struct Ping(int Number);
}
