using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Ruvelle.Engine.Scenes;

/// <summary>
/// A named place in the object tree that carries components. A new object is outside the world and asleep; it enters with
/// <see cref="EnterWorld"/> or by getting a parent that is inside.
/// </summary>
public partial class SceneObject(string name) : IDestructible
{
    private List<SceneObject> children = [];
    private List<Component> components = [];
    private CancellationTokenSource? destroySource;
    private bool active = true;
    private bool finished;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which rays, colliders and cameras choose objects.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It runs only while every object above it is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled at the end of the frame in which the object is destroyed.</summary>
    public CancellationToken DestroyToken => finished ? new CancellationToken(true) : (destroySource ??= new()).Token;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene whose root this is; none for a child, and for an object outside the world.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>In drawing order. Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The object's place among its parent's children; a later one is drawn over an earlier one.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            OnPlaceInTreeChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this object a root of the scene that lasts as long as the app, and wakes it.</summary>
    public SceneObject EnterWorld()
    {
        World.Current.Scenes.Persistent.Add(this);
        return this;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object in the tree. With no parent it becomes a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var (scene, wasActive) = (Root.RootOf, IsActiveInWorld);
        LeavePlace();
        Parent = parent;
        if (parent is null)
            scene?.Adopt(this);
        else
            parent.children.Add(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        OnPlaceInTreeChanged();
        RefreshActivity();

        // What woke or slept with the move has heard of it already.
        if (wasActive && IsActiveInWorld)
            NotifyParentChanged();

        // The tree that it was destroyed with can no longer take it along.
        if (IsDestroyed)
            World.Current.Scenes.QueueDestruction(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryFind<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    /// <summary>Like <see cref="Find{T}"/>, for a component that the content must provide.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this object or below it, in tree order.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => FindAllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(part => part.components.OfType<T>());

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (!includeInactive && !next.active)
                continue;
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>
    /// Stops the object and everything below it at once. They leave the tree, and their components hear of it, at the
    /// end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var part in Tree())
            part.IsDestroyed = true;
        World.Current.Scenes.QueueDestruction(this);
        RefreshActivity();
    }

    /// <summary>
    /// A copy of this object and everything below it, outside the world. References between the copied parts lead to the
    /// copies; callbacks are not copied.
    /// </summary>
    /// <param name="keep">Chooses the components to copy; all of them by default.</param>
    public SceneObject Copy(Func<Component, bool>? keep = null) => new TreeCopier(keep ?? (_ => true)).Copy(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>A twin with the same name, pose and settings, but no place, children or components.</summary>
    internal SceneObject CloneBare()
    {
        var twin = (SceneObject)MemberwiseClone();
        twin.children = [];
        twin.components = [];
        twin.destroySource = null;
        twin.Parent = null;
        twin.RootOf = null;
        twin.IsActiveInWorld = twin.IsDestroyed = twin.finished = false;
        twin.poseIsStale = true;
        return twin;
    }

    internal void FinishDestruction()
    {
        foreach (var part in Tree().Where(part => !part.finished).ToList())
        {
            part.IsDestroyed = part.finished = true;
            if (part.destroySource is not null)
                Log.Guard(part.destroySource.Cancel);
            foreach (var component in part.components.ToArray())
                component.Finish();
        }

        LeavePlace();
        Parent = null;
    }

    internal void RefreshActivity()
    {
        // Flags first, hooks after: a hook then finds the whole tree in its new state.
        if (RefreshActivityFlags())
            NotifyComponents();
    }

    /// <summary>Called after the object got another parent or another place among its siblings.</summary>
    protected virtual void OnPlaceInTreeChanged() { }

    private void LeavePlace()
    {
        Parent?.children.Remove(this);
        RootOf?.Release(this);
    }

    private bool RefreshActivityFlags()
    {
        var isActive = active && !IsDestroyed && (Parent?.IsActiveInWorld ?? RootOf is { IsActive: true });
        if (isActive == IsActiveInWorld)
            return false;

        IsActiveInWorld = isActive;
        foreach (var child in children)
            child.RefreshActivityFlags();
        return true;
    }

    private void NotifyComponents() => ForEachComponent(static component => component.FollowOwner());

    private void NotifyParentChanged() => ForEachComponent(static component =>
    {
        if (component.IsRunning)
            component.Call(Hook.OnParentChanged);
    });

    /// <summary>Calls <paramref name="notify"/> on each component of this object and those below it, parents first.</summary>
    private void ForEachComponent(Action<Component> notify)
    {
        for (var i = 0; i < components.Count; i++)
            notify(components[i]);

        // Hooks may add, move and remove children.
        var count = children.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            snapshot[i].ForEachComponent(notify);
        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }
}
