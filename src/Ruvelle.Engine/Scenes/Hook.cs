namespace Ruvelle.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    OnCreated = 1 << 0,
    OnEnabled = 1 << 1,
    FirstUpdate = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnFocusChanged = 1 << 6,
    OnPauseChanged = 1 << 7,
    OnDisabled = 1 << 8,
    OnDestroyed = 1 << 9,
    OnParentChanged = 1 << 10,
}
