namespace Ruvelle.Game.Core;

/// <summary>Marks a text field that holds the address of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneReferenceAttribute : Attribute;
