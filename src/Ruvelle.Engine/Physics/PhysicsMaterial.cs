namespace Ruvelle.Engine.Physics;

/// <summary>How a surface grips and bounces. Colliders may share one, and feel a change to it from the next step on.</summary>
public sealed class PhysicsMaterial(string name)
{
    public string Name { get; } = name;

    /// <summary>While sliding.</summary>
    public float DynamicFriction { get; set; } = 0.6f;

    /// <summary>While at rest.</summary>
    public float StaticFriction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds, from 0 to 1.</summary>
    public float Bounciness { get; set; }

    public CombineRule FrictionRule { get; init; }

    public CombineRule BounceRule { get; init; }

    public PhysicsMaterial Copy() => (PhysicsMaterial)MemberwiseClone();

    internal float FrictionWith(PhysicsMaterial other, bool sliding) => sliding
        ? Combine(DynamicFriction, FrictionRule, other.DynamicFriction, other.FrictionRule)
        : Combine(StaticFriction, FrictionRule, other.StaticFriction, other.FrictionRule);

    internal float BouncinessWith(PhysicsMaterial other) => Combine(Bounciness, BounceRule, other.Bounciness, other.BounceRule);

    private static float Combine(float a, CombineRule ruleA, float b, CombineRule ruleB) => (ruleA > ruleB ? ruleA : ruleB) switch
    {
        CombineRule.Minimum => MathF.Min(a, b),
        CombineRule.Multiply => a * b,
        CombineRule.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
