namespace Ruvelle.Game.Core;

/// <summary>Marks a component under a level's "Injects" root that gets its services from the game scope.</summary>
public interface IInjectable;
