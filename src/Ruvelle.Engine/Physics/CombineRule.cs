namespace Ruvelle.Engine.Physics;

/// <summary>How the values of two touching materials become one. When their rules differ, the later in this list holds.</summary>
public enum CombineRule
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
