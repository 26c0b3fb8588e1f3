using Ruvelle.Engine.Audio;
using Ruvelle.Engine.Cameras;
using Ruvelle.Engine.Input;
using Ruvelle.Engine.Physics;
using Ruvelle.Engine.UI;

namespace Ruvelle.Engine.Loop;

/// <summary>
/// One running app: its objects, clocks and systems. The thread that creates a world is its main thread, and on that
/// thread <see cref="Current"/> and every static facade mean this world.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> states = [];
    private readonly List<IDisposable> ownedStates = [];

    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");

        current = this;
        Clock = options.Clock;
        Workers = options.Workers;
        DataFolder = options.DataFolder;
        Random = new Random(options.Seed);
        Logger = new Logger(options.LogWriter);
        Assets = new AssetLoader(options.Catalog);
        Input = new InputQueue(Ui);
        try
        {
            Host = Container.Build(parent: null, options.RegisterHostServices);
            AheadOfPlay.Start();
        }
        catch
        {
            // A world that never was leaves the thread free for the next.
            Physics.Dispose();
            current = null;
            throw;
        }
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The wall clock. Game time is <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }

    public IWorkers Workers { get; }

    /// <summary>The folder that holds everything the app stores.</summary>
    public string DataFolder { get; }

    /// <summary>The services of the host: the root from which every scope inherits.</summary>
    public Container Host { get; }

    public AssetLoader Assets { get; }

    public Logger Logger { get; }

    public SceneGraph Scenes { get; } = new();

    public DisplayWishes Display { get; } = new();

    public CameraDirector Cameras { get; } = new();

    public Mixer Audio { get; } = new();

    public UiSystem Ui { get; } = new();

    public InputQueue Input { get; }

    /// <summary>Whether the player is looking at the app.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the app is out of sight altogether.</summary>
    public bool IsPaused { get; private set; }

    internal Random Random { get; }

    internal FrameClock FrameClock { get; } = new();

    internal ComponentHooks Components { get; } = new();

    internal EntryPoints EntryPoints { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal WaitQueue UpdateWaits { get; } = new();

    internal WaitQueue StepWaits { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal RunList<Animator> Animators { get; } = new();

    /// <summary>This world's one instance of <typeparamref name="T"/>: where a static facade keeps its state.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (states.TryGetValue(typeof(T), out var known))
            return (T)known;

        var state = new T();
        states.Add(typeof(T), state);
        if (state is IDisposable disposable)
            ownedStates.Add(disposable);
        return state;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds)
    {
        FrameClock.BeginFrame(seconds);
        Input.Dispatch();
        StartUp();
        while (FrameClock.TryBeginStep())
            Step();
        Physics.ShowBetweenSteps(FrameClock.StepFraction);
        Update();
        Components.LateUpdate();
        Cameras.Update();
        Scenes.FinishDestruction();
        Ui.UpdateLayout();
        Audio.Advance(seconds);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Components.FocusChanged(hasFocus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Components.PauseChanged(paused);
    }

    /// <summary>Destroys every object, which ends every scope, and frees the thread for another world.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.DestroyAll();
        for (var i = ownedStates.Count - 1; i >= 0; i--)
            Log.Guard(ownedStates[i].Dispose);
        Host.Dispose();
        Physics.Dispose();
        current = null;
    }

    /// <summary>
    /// Frees the thread for another world after an error that nobody foresaw, and ends nothing: the objects' endings would run
    /// on state that the error may have left half-changed, and the last save among them would keep it.
    /// </summary>
    public void Abandon()
    {
        if (current == this)
            current = null;
    }

    private void StartUp()
    {
        EntryPoints.Start();
        Components.FirstUpdate();
    }

    private void Step()
    {
        Physics.BeginStep();
        Components.FixedUpdate();
        StepWaits.Resume(FrameClock.Frame);
        Physics.FinishStep();
        FrameClock.EndStep();
    }

    private void Update()
    {
        EntryPoints.Tick();
        Components.Update();
        UpdateWaits.Resume(FrameClock.Frame);
        Tweens.Update();
        foreach (var animator in Animators)
            Log.Guard(animator, static animator => animator.Advance());
    }
}
