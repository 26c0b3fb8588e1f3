namespace Ruvelle.Game.Core;

/// <summary>The start step of an <see cref="IInjectable"/>: called right after its injection, before it wakes.</summary>
public interface IPostInject
{
    void OnInjected();
}
