namespace Ruvelle.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
