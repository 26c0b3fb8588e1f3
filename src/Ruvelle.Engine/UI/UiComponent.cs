namespace Ruvelle.Engine.UI;

/// <summary>A component that only works on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The owner, as the rectangle that it is.</summary>
    public UiRect Area => Owner as UiRect ?? throw new InvalidOperationException($"{this} needs a {nameof(UiRect)}.");
}
