/*
 * Covers the small helpers the game is built on: delays, requests, observable values, object
 * mapping, injection, null-tolerant setters, searches, curves and scrolling. Each test builds its
 * few objects by hand, and those that depend on time step the shared TestWorld. Its host container
 * holds LaunchOptions, which the nested Client asks for in the injection test.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld world = new(host => host.RegisterInstance(new LaunchOptions()));

    private Container Host => world.World.Host;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delayed_action_obeys_the_time_scale_and_its_token()
    {
        using var source = new CancellationTokenSource();
        var ran = new List<string>();
        // Game time stands still, so the first delay never runs out. The second ignores the time
        // scale, and the third does too but is cancelled before any time passes.
        Time.Scale = 0;
        CommonTasks.DelayAction(0.5f, () => ran.Add("game time")).Forget();
        CommonTasks.DelayAction(0.5f, () => ran.Add("real time"), ignoreTime: true).Forget();
        CommonTasks.DelayAction(0.5f, () => ran.Add("cancelled"), source.Token, ignoreTime: true).Forget();

        source.Cancel();
        world.Run(1);

        Assert.Equal(["real time"], ran);
    }

    [Fact]
    public void A_request_ends_its_wait_in_the_next_update_unless_it_was_cancelled()
    {
        using var source = new CancellationTokenSource();
        var request = new ResultRequest();
        var (answered, cancelled) = (request.WaitUntil(), request.WaitUntil(source.Token));

        source.Cancel();
        // The answer alone does not end the wait. The waiter resumes in the next update, which is
        // why a frame runs before the second check.
        request.OnFinish(true);
        Assert.False(answered.IsCompleted);
        world.RunFrames(1);

        Assert.True(answered.IsCompleted && request.Result);
        Assert.Throws<OperationCanceledException>(cancelled.GetAwaiter().GetResult);
    }

    [Fact]
    public void An_observer_hears_each_change_once_and_may_change_the_value_itself()
    {
        var (value, heard) = (new ReactiveValue<int>(), new List<int>());
        // The observer sets the value from inside its own notification. Hearing 9 sets 5, hearing
        // 5 sets 5 again, and that is no change, so the chain ends there.
        var capping = new CallbackObserver<int>(number =>
        {
            heard.Add(number);
            value.Set(Math.Min(number, 5));
        });
        value.Subscribe(capping);
        // Subscribing the same observer again must not make it hear changes twice, and disposing
        // this subscription must silence it entirely.
        var subscription = value.Subscribe(capping);

        // The value is 0 from the start, so this is no change and is not heard.
        value.Value = 0;
        value.Value = 9;
        subscription.Dispose();
        value.Value = 1;

        Assert.Equal([9, 5], heard);
    }

    [Fact]
    public void A_mapper_shows_the_first_object_of_its_key_and_hides_the_others()
    {
        var (dust, blades) = (new SceneObject("Dust"), new SceneObject("Blades"));
        var spare = new SceneObject("Spare") { Active = false };
        var mapper = new EnumSceneObjectMapper<SurfaceType>
        {
            pairs =
            [
                new(SurfaceType.Dirt, dust), new(SurfaceType.Grass, blades), new(SurfaceType.Dirt, spare),
                new(SurfaceType.Rock, null), new(SurfaceType.Sand, dust),
            ],
        };

        mapper.ShowOnly(SurfaceType.Dirt);
        Assert.Equal((true, false, false), (dust.Active, blades.Active, spare.Active));
        // Water has no pair, so nothing is shown and dust is hidden.
        mapper.ShowOnly(SurfaceType.Water);

        Assert.False(dust.Active);
    }

    [Fact]
    public void An_instance_is_injected_before_it_wakes_and_a_failed_one_is_none()
    {
        var made = Host.InstantiateAsync(new Template(() => new SceneObject("Made") { Components = [new Client()] }));
        // A template that throws ends in a null result, not in an exception for the caller.
        var failed = Host.InstantiateAsync(new Template(() => throw new InvalidOperationException()));
        world.RunFrames(2);

        Assert.True(made.Result?.Get<Client>().WokeInjected);
        Assert.Null(failed.Result);
        Assert.NotNull(Host.CreateInstance<Client>().Launch);
        // Client has no constructor that takes an int, and the message names both the type and the
        // argument's type.
        Assert.Equal(
            "No matching constructor found for Client with parameter Int32",
            Record.Exception(() => Host.CreateInstance<Client>(3))?.Message);
    }

    [Fact]
    public void Setters_leave_missing_targets_and_missing_values_alone()
    {
        var label = new UiRect("Text").Add(new Label("old", new TextStyle(30)));
        var animator = label.Owner.Add(new Animator(new AnimatorLayer().While("on", new Clip())));

        label.TrySetText(null);
        // The red is off by a millionth, too little to count as a change, so the colour stays
        // exactly white.
        label.TrySetColor(Color.White with { R = 0.999999f });
        animator.TrySetBool("on", true);
        // The label object still exists in C# after its owner is destroyed, and the setter must
        // leave its text alone.
        label.Owner.Destroy();
        label.TrySetText("new");

        Assert.Equal(("old", Color.White, false), (label.Text, label.Color, animator.GetBool("on")));
    }

    [Fact]
    public void A_search_goes_depth_first_and_skips_its_start()
    {
        var root = new SceneObject("X");
        // The deeper X sits under the first child, so a depth-first search meets it before the
        // direct child. A breadth-first one would give /X/X, and one that counted its start would
        // give /X.
        root.CreateChild("A").CreateChild("X");
        root.CreateChild("X");

        Assert.Equal("/X/A/X", root.FindRecursive("X")?.GetFullPath());
    }

    /// <summary>
    /// Halfway along, the height is 4 · 0.75 = 3, so height is not the peak that the arc reaches.
    /// </summary>
    [Fact]
    public void An_arc_peaks_at_three_quarters_of_its_height() =>
        Assert.Equal(new Vector3(5, 3, 0), Bezier.EvaluateArc(Vector3.Zero, new Vector3(10, 0, 0), height: 4, t: 0.5f));

    [Fact]
    public void A_smooth_scroll_centres_its_item_even_while_game_time_stands_still()
    {
        // The item's centre is 650 below the top of the content and the view's is 100 below its
        // own, so the content must move by 550. It can move by 800, so no end gets in the way.
        var item = new UiRect("Item", Place.Top(100, 100).Move(0, -600));
        var view = new UiRect("View", Place.Center(100, 200), new ScrollView().As(out var scroll))
        {
            Children = [new UiRect("Content", Place.Top(100, 1000)) { Children = [item] }],
        };
        new UiRect("Screen", new ScreenCanvas()) { Children = [view] }.EnterWorld();
        Time.Scale = 0;

        var move = scroll.FocusOnItemSmooth(item, speed: 2);
        // At a speed of 2 the move must end between 0.45 and 0.55 s, in real time, since the time
        // scale is 0.
        world.Run(0.45f);
        Assert.False(move.IsCompleted);
        world.Run(0.1f);

        Assert.Equal(view.ScreenBounds.Center.Y, item.ScreenBounds.Center.Y, 0.01f);
        Assert.Equal((100, 100), (item.MaxX() - item.MinX(), MathF.Round(item.MaxY() - item.MinY())));
    }

    private sealed class Client : Component
    {
        [Inject] public readonly LaunchOptions? Launch = null;

        public bool WokeInjected { get; private set; }

        /// <summary>
        /// Notes whether the field was already filled when the component woke, which a look at
        /// Launch afterwards could not tell.
        /// </summary>
        protected override void OnCreated() => WokeInjected = Launch is not null;
    }
}
