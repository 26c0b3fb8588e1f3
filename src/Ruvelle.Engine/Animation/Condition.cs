namespace Ruvelle.Engine.Animation;

/// <summary>Holds while a parameter has a value. A bare name stands for "this bool is true".</summary>
public sealed record Condition(string Parameter, int Value)
{
    public static implicit operator Condition(string parameter) => new(parameter, 1);
}
