namespace Ruvelle.Game.Screens;

/// <summary>The badge for a jump that earns more than <paramref name="Result"/> bonus points.</summary>
public readonly record struct ResultSwitch(int Result, SceneObject Object);
