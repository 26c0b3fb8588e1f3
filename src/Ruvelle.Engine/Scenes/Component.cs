namespace Ruvelle.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its settings are public fields that its template fills.
/// An exception in a hook is logged and stops nothing else.
/// </summary>
public abstract class Component : IDestructible
{
    private CancellationTokenSource? destroySource;
    private bool enabled = true;
    private bool created;
    private bool finished;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component is still created, but gets no updates.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
                FollowOwner();
        }
    }

    /// <summary>Enabled, and on an object that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => finished || Owner is { IsDestroyed: true };

    /// <summary>Cancelled when the component is destroyed, even if it never woke.</summary>
    public CancellationToken DestroyToken => finished ? new CancellationToken(true) : (destroySource ??= new()).Token;

    internal bool HasStarted { get; private set; }

    /// <summary>Takes this component off its object and ends it at once.</summary>
    public void Remove()
    {
        Enabled = false;
        Owner.Detach(this);
        Finish();
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} already has an object.");
        Owner = owner;
    }

    /// <summary>Calls the hooks that the owner's state asks for. Any of them may change that state again.</summary>
    internal void FollowOwner()
    {
        if (Owner.IsActiveInWorld && !created && !finished)
        {
            created = true;
            Call(Hook.OnCreated);
        }

        var shouldRun = enabled && Owner.IsActiveInWorld && !finished;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Components.Add(this);
        else
            World.Current.Components.Remove(this);
        Call(shouldRun ? Hook.OnEnabled : Hook.OnDisabled);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Hook.FirstUpdate);
    }

    internal void Finish()
    {
        if (finished)
            return;
        finished = true;
        if (destroySource is not null)
            Log.Guard(destroySource.Cancel);
        if (created)
            Call(Hook.OnDestroyed);
    }

    /// <summary>A twin with the same fields that belongs to no object and has never woken.</summary>
    internal Component CloneAsleep()
    {
        var twin = (Component)MemberwiseClone();
        twin.Owner = null!;
        twin.destroySource = null;
        twin.created = twin.finished = twin.HasStarted = twin.IsRunning = false;
        return twin;
    }

    internal void Call(Hook hook, bool argument = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreated: OnCreated(); break;
                case Hook.OnEnabled: OnEnabled(); break;
                case Hook.FirstUpdate: FirstUpdate(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnFocusChanged: OnFocusChanged(argument); break;
                case Hook.OnPauseChanged: OnPauseChanged(argument); break;
                case Hook.OnDisabled: OnDisabled(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
                case Hook.OnParentChanged: OnParentChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Called on the copy made by <see cref="SceneObject.Copy"/>, to drop state that two may not share.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Once, when the object is first active in the world: after settings and injection.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first of the three updates.</summary>
    protected virtual void FirstUpdate() { }

    /// <summary>Every physics step, before the simulation.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after updates, waits, tweens and animators.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnDisabled() { }

    /// <summary>While it runs, when its object or one above it has been put under another parent and still runs there.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Once, at the end of the frame of its destruction, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }
}
