/*
 * Drives the scene object pool inside a test world whose catalog counts how often the spark
 * template is loaded. Requests to the pool finish only as frames run, so most tests go through a
 * helper that asks, runs one frame and reads the result. Returned objects are then compared by
 * identity to see which instance goes out again. The last tests cover the string builder pool and
 * the text keys, which need none of that setup.
 */
using Ruvelle.Game.Core;

namespace Ruvelle.Tests;

public sealed class PoolTests : IDisposable
{
    private const string Spark = "spark";

    private readonly TestWorld world = new();
    private readonly TestServices services;
    private readonly SceneObjectPool pool;
    private int loads;

    public PoolTests()
    {
        // The counter rises once per load of the asset, not per object made: the inner factory
        // builds a new SceneObject for each instance.
        world.Catalog.Add(Spark, () =>
        {
            loads++;
            return new Template(() => new SceneObject("Spark") { Components = [new PoolObject()] });
        });
        services = TestServices.Start(world, builder => builder.Register<SceneObjectPool>().WithInterfaces());
        pool = services.Get<SceneObjectPool>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Callers_share_one_load_and_returned_objects_go_out_oldest_first()
    {
        // The three requests are made before any frame runs, so they overlap on one unfinished
        // load. That gives one load but three active objects.
        var requests = new[] { pool.Get<PoolObject>(Spark), pool.Get<PoolObject>(Spark), pool.Get<PoolObject>(Spark) };
        world.RunFrames(1);
        var sparks = requests.Select(request => request.Result!).ToArray();
        Assert.Equal((1, 3), (loads, pool.GetActiveCount(Spark)));

        sparks[2].ReturnToPool();
        // A second return of the same object must not queue it twice, or the two takes below would
        // both give sparks[2].
        sparks[2].ReturnToPool();
        sparks[0].ReturnToPool();
        Assert.False(sparks[0].IsRunning);

        Assert.Equal([sparks[2], sparks[0]], [Take(Spark), Take(Spark)]);
        Assert.True(sparks[0].IsRunning);
        // sparks[1] is still in use and the two returned ones are out again, so the pool has to
        // make a new object.
        Assert.DoesNotContain(Take(Spark), sparks);
    }

    [Fact]
    public void A_timed_return_never_touches_the_next_use()
    {
        var spark = Take(Spark)!;
        spark.ReturnAfterTime(3).Forget();
        world.Run(1);
        // Ends the first use after 1 of its 3 seconds, so its timer is still pending when the same
        // object is taken again.
        pool.ReturnAllToPools();
        Assert.Same(spark, Take(Spark));

        spark.ReturnAfterTime(5).Forget();
        // The old timer would have fired about 2 seconds into this second use. After 4 seconds the
        // object must still be out, and only the new 5 second timer may bring it back.
        world.Run(4);
        Assert.False(spark.IsInPool);
        world.Run(1.1f);

        Assert.True(spark.IsInPool);
    }

    [Fact]
    public void An_object_destroyed_while_it_waits_is_not_handed_out()
    {
        var spark = Take(Spark)!;
        spark.ReturnToPool();
        spark.Owner.Destroy();

        Assert.True(Take(Spark).Exists());
    }

    [Fact]
    public void A_bad_address_or_template_gives_nothing_and_is_tried_again()
    {
        Assert.Null(Take("late"));
        // This template loads but has no PoolObject, so the request yields null and the instance
        // made from it is destroyed. That it was made at all shows the earlier failure for the
        // same address was not remembered.
        var plain = new SceneObject("Plain");
        world.Catalog.AddTemplate("late", () => plain);

        Assert.Null(Take("late"));

        Assert.True(plain.IsDestroyed);
    }

    [Fact]
    public void The_dispose_signal_waits_for_loads_in_flight_and_empties_the_pool_for_good()
    {
        world.Catalog.AddTemplate("other", () => new SceneObject("Other") { Components = [new PoolObject()] });
        var loadedBefore = world.World.Assets.LoadedCount;
        var spark = Take(Spark)!;
        var inFlight = pool.Get<PoolObject>("other");

        // The signal goes out while "other" is still loading. Disposal may complete only after
        // that load has ended, and its caller gets null instead of an object from a closed pool.
        var disposal = services.Get<IAsyncPublisher<DisposeObjectPoolSignal>>().PublishAsync(default);
        Assert.Null(pool.Get<PoolObject>(Spark).Result);
        world.RunFrames(2);

        Assert.True(disposal.IsCompleted && spark.IsDestroyed);
        Assert.Null(inFlight.Result);
        Assert.Null(Take(Spark));
        // Back to the count from before the first request, so both templates, including the one
        // that arrived during disposal, were released.
        Assert.Equal(loadedBefore, world.World.Assets.LoadedCount);
    }

    [Fact]
    public void An_area_takes_its_objects_back_when_it_is_disabled()
    {
        var area = world.Place(new PoolObjectArea());
        services.Container.Inject(area);
        var request = area.Get<PoolObject>(Spark);
        world.RunFrames(1);

        area.Enabled = false;

        // Disabling the area both returns the object to the pool and parks it, inactive, under the
        // area's own scene object.
        Assert.True(request.Result is { IsInPool: true, Owner: { Active: false } owner } && owner.Parent == area.Owner);
    }

    [Fact]
    public void An_object_without_a_pool_is_destroyed_by_its_return()
    {
        var stray = world.Place(new PoolObject());

        stray.ReturnToPool();

        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void The_builder_pool_keeps_only_small_builders_and_only_so_many()
    {
        var builders = PooledStringBuilder.CreatePool(size: 2);
        var made = Enumerable.Range(0, 4).Select(_ => builders.Allocate()).ToArray();
        // Freed in order, the first builder is refused because it has grown to 2000 characters,
        // the next two fill the pool of size 2, and the fourth finds no room. Allocation then
        // hands back the second and third, emptied, before making a new one.
        made[0].Builder.Append('x', 2000);
        made[1].Builder.Append("used");
        Array.ForEach(made, builder => builder.Free());

        Assert.Equal([made[1], made[2]], [builders.Allocate(), builders.Allocate()]);
        Assert.Equal(0, made[1].Length);
        Assert.DoesNotContain(builders.Allocate(), made);
    }

    [Fact]
    public void Keys_are_equal_by_their_exact_text()
    {
        Assert.True(new StringHash("") == StringHash.Empty() && new StringHash("").Value is null);
        // new string("car") is a separate instance with the same text, so it merges with "car" by
        // value. "Car" differs in case and stays apart, which leaves two keys.
        Assert.Equal(2, new HashSet<StringHash> { "car", new string("car"), "Car" }.Count);
    }

    /// <summary>
    /// Gives null when the load fails or the object has no PoolObject. The single frame is enough
    /// for a load to finish, and it also moves the world's time on slightly.
    /// </summary>
    private PoolObject? Take(string address)
    {
        var request = pool.Get<PoolObject>(address);
        world.RunFrames(1);
        return request.Result;
    }
}
