namespace Ruvelle.Game.Economy;

/// <summary>Holds when all of its conditions do, and so when it has none.</summary>
public sealed class AndCondition(params IFeatureUnlockCondition[] conditions) : IFeatureUnlockCondition
{
    public bool IsSatisfied() => conditions.All(condition => condition.IsSatisfied());
}
