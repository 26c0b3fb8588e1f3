namespace Ruvelle.Game.Core;

/// <summary>Marks what a <see cref="TweenAnimation{TData}"/> is built from.</summary>
public interface ITweenData;
