namespace Ruvelle.Engine.Injection;

/// <summary>Marks a field that a container fills, or a method that it calls, after the fields, with resolved arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
