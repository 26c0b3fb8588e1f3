/*
 * Keeps one list per recurring hook, so that a stage visits only components whose type overrides
 * that hook. Component.FollowOwner adds and removes components as they start and stop running, and
 * the stage methods walk the list of their hook. Unstarted components also wait in a queue, which
 * every update stage drains before its own calls.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ruvelle.Engine.Scenes;

/// <summary>Calls the recurring hooks of the running components, in the order they were enabled.</summary>
internal sealed class ComponentHooks
{
    private static readonly Hook[] Recurring =
        [Hook.FixedUpdate, Hook.Update, Hook.LateUpdate, Hook.OnFocusChanged, Hook.OnPauseChanged];

    private static readonly ConcurrentDictionary<Type, Hook> OverriddenByType = new();

    private readonly Dictionary<Hook, RunList<Component>> listeners = Recurring.ToDictionary(
        hook => hook, _ => new RunList<Component>());

    private readonly Queue<Component> unstarted = new();

    public void Add(Component component)
    {
        // A component switched off and on before its start is queued twice; Start ignores the
        // second turn.
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        // A level has thousands of components, and most of them do nothing from frame to frame.
        var overridden = OverriddenBy(component);
        foreach (var hook in Recurring)
        {
            if ((overridden & hook) != 0)
                listeners[hook].Add(component);
        }
    }

    public void Remove(Component component)
    {
        var overridden = OverriddenBy(component);
        foreach (var hook in Recurring)
        {
            if ((overridden & hook) != 0)
                listeners[hook].Remove(component);
        }
    }

    public void FirstUpdate()
    {
        // This also starts what the hooks enable in turn. A component that has stopped running is
        // dropped, and Add queues it again when it next runs.
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void FixedUpdate() => RunStage(Hook.FixedUpdate);

    public void Update() => RunStage(Hook.Update);

    public void LateUpdate() => RunStage(Hook.LateUpdate);

    /// <summary>
    /// The queue is not drained here, so a component may hear of this before its FirstUpdate.
    /// </summary>
    public void FocusChanged(bool hasFocus) => CallAll(Hook.OnFocusChanged, hasFocus);

    public void PauseChanged(bool paused) => CallAll(Hook.OnPauseChanged, paused);

    private static Hook OverriddenBy(Component component) => OverriddenByType.GetOrAdd(component.GetType(), FindOverrides);

    /// <summary>
    /// Hooks are protected, hence NonPublic. Overrides inherited from a class between Component and
    /// the type count too: Update with LateUpdate gives 16 | 32 = 48.
    /// </summary>
    private static Hook FindOverrides(Type type) => Recurring
        .Where(hook => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == hook.ToString() && method.DeclaringType != typeof(Component)))
        .Aggregate(Hook.None, (all, hook) => all | hook);

    private void RunStage(Hook hook)
    {
        // A component enabled earlier in this frame still gets its first update before any other.
        FirstUpdate();
        CallAll(hook, false);
    }

    private void CallAll(Hook hook, bool argument)
    {
        foreach (var component in listeners[hook])
            component.Call(hook, argument);
    }
}
