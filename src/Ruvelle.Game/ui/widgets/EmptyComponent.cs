namespace Ruvelle.Game.UI;

/// <summary>A handle on an object that starts hidden.</summary>
public sealed class EmptyComponent : Component
{
    protected override void OnCreated() => Owner.Active = false;
}
