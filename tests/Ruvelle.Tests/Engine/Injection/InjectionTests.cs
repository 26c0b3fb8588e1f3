/*
 * Checks how scopes build services, run them through their roles, inject fields and dispose of
 * them. The constructor registers one shared list of calls with the host, and the services take
 * that list in their own constructors and write each step into it. A test builds a scope, runs
 * frames or destroys the owner, then compares the list with the expected order. Reading through
 * TakeCalls also empties the list, so a later assertion sees just what happened since the previous
 * one.
 */
namespace Ruvelle.Tests;

public sealed class InjectionTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestWorld world;

    public InjectionTests() => world = new TestWorld(host => host.RegisterInstance(calls));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Roles_run_stage_by_stage_in_registration_order_and_end_newest_first()
    {
        var scope = Build(builder =>
        {
            // WithInterfaces keeps First resolvable by its own type and also gives it its roles,
            // while an entry point such as Second runs its roles but can't be resolved as Second.
            builder.Register<First>().WithInterfaces();
            builder.RegisterEntryPoint<Second>();
        });
        Assert.Equal("First.Initialize Second.Initialize", TakeCalls());
        Assert.Null(scope.Container.TryResolve<Second>());

        world.RunFrames(1);
        Assert.Equal("First.Start Second.Start First.StartAsync Second.StartAsync First.Tick Second.Tick", TakeCalls());

        scope.Owner.Destroy();
        world.RunFrames(2);
        Assert.Equal("Second.Dispose First.Dispose", TakeCalls());
        // The wait of 100 s in StartAsync is still pending here, so the cancelled token shows that
        // destroying the scope stops running start jobs.
        Assert.True(scope.Container.Resolve<First>().Token.IsCancellationRequested);
    }

    [Fact]
    public void A_service_registered_as_itself_has_no_roles_but_is_disposed()
    {
        var scope = Build(builder => builder.Register<First>());
        // Resolving makes sure an instance exists for the scope to dispose of.
        scope.Container.Resolve<First>();
        world.RunFrames(2);

        scope.Owner.Destroy();
        world.RunFrames(1);

        Assert.Equal("First.Dispose", TakeCalls());
    }

    [Fact]
    public void A_failing_step_is_reported_and_the_next_service_still_gets_its_turn()
    {
        Build(builder =>
        {
            builder.Register<Failing>().WithInterfaces();
            builder.Register<First>().WithInterfaces();
        });
        world.RunFrames(1);

        // The messages are the step names thrown by Failing.Note. StartAsync fails inside its job
        // and is reported like the others.
        Assert.Equal(["Initialize", "Start", "StartAsync", "Tick"], world.TakeExceptions());
        Assert.Equal("First.Initialize First.Start First.StartAsync First.Tick", TakeCalls());
    }

    [Fact]
    public void Fields_may_form_a_cycle_and_a_missing_service_is_named()
    {
        // Hen and Egg need each other, which constructors could not satisfy; injected fields can
        // be filled once both objects exist. The missing Egg shows up when Hen is resolved, not
        // when the container is built.
        using var both = Container.Build(null, builder =>
        {
            builder.Register<Hen>();
            builder.Register<Egg>();
        });
        using var henOnly = Container.Build(null, builder => builder.Register<Hen>());

        Assert.Same(both.Resolve<Hen>(), both.Resolve<Hen>().Egg.Hen);
        Assert.Equal("Nothing is registered as Egg, which Hen needs.", Record.Exception(henOnly.Resolve<Hen>)?.Message);
    }

    [Fact]
    public void A_child_scope_shares_its_parents_services_and_injects_its_listed_objects()
    {
        var parent = Build(builder => builder.Register<First>());
        // The listed object is inactive, so injection must not depend on it being awake.
        var listed = new SceneObject("Listed") { Active = false, Components = [new Client().As(out var client)] };
        var child = world.Place(new Scope(_ => { }) { parentScope = typeof(Scope), objectsToInject = [listed] });
        // Extend adds Second to scopes built inside the using block, so the child has to be built
        // there. The scope built after the block doesn't get it.
        using (LifetimeScope.Extend(builder => builder.Register<Second>()))
            child.Build();

        Assert.Same(parent.Container.Resolve<First>(), client.First);
        Assert.NotNull(child.Container.TryResolve<Second>());
        Assert.Null(Build(_ => { }).Container.TryResolve<Second>());

        child.Owner.Destroy();
        world.RunFrames(1);
        // First belongs to the parent, so ending the child must leave it undisposed.
        Assert.Equal("Second.Dispose", TakeCalls());
    }

    /// <summary>
    /// Builds at once, so Initialize has run before the first frame.
    /// </summary>
    private Scope Build(Action<ContainerBuilder> configure)
    {
        var scope = world.Place(new Scope(configure));
        scope.Build();
        return scope;
    }

    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Scope(Action<ContainerBuilder> configure) : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder) => configure(builder);
    }

    /// <summary>
    /// Plays every role and records each step under the name of the concrete class. Dispose writes
    /// to the list directly instead of through Note, so it doesn't throw in Failing.
    /// </summary>
    private abstract class Service(List<string> calls) : IInitializable, IStartable, IAsyncStartable, ITickable, IDisposable
    {
        public CancellationToken Token { get; private set; }

        public void Initialize() => Note(nameof(Initialize));

        public void Start() => Note(nameof(Start));

        public async Job StartAsync(CancellationToken token)
        {
            Token = token;
            Note(nameof(StartAsync));
            await Wait.Seconds(100, token);
        }

        public void Tick() => Note(nameof(Tick));

        public void Dispose() => calls.Add($"{GetType().Name}.Dispose");

        protected virtual void Note(string step) => calls.Add($"{GetType().Name}.{step}");
    }

    private sealed class First(List<string> calls) : Service(calls);

    private sealed class Second(List<string> calls) : Service(calls);

    private sealed class Failing(List<string> calls) : Service(calls)
    {
        protected override void Note(string step) => throw new InvalidOperationException(step);
    }

    private sealed class Hen
    {
        [Inject] public readonly Egg Egg = null!;
    }

    private sealed class Egg
    {
        [Inject] public readonly Hen Hen = null!;
    }

    private sealed class Client : Component
    {
        [Inject] public readonly First First = null!;
    }
}
