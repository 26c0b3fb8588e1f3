namespace Ruvelle.Game.Economy;

/// <summary>Holds when any of its conditions does, and so never when it has none.</summary>
public sealed class OrCondition(params IFeatureUnlockCondition[] conditions) : IFeatureUnlockCondition
{
    public bool IsSatisfied() => conditions.Any(condition => condition.IsSatisfied());
}
