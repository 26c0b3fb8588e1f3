namespace Ruvelle.Game.Economy;

/// <summary>Something that must hold before a feature unlocks.</summary>
public interface IFeatureUnlockCondition
{
    bool IsSatisfied();
}
