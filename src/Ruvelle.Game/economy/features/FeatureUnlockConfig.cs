using Ruvelle.Game.Data;

namespace Ruvelle.Game.Economy;

/// <summary>When a feature unlocks, and whether a popup announces it.</summary>
public sealed class FeatureUnlockConfig(FeatureUnlockType featureType, IFeatureUnlockCondition condition, bool announce)
{
    public FeatureUnlockType FeatureType => featureType;

    public bool Announce => announce;

    public bool IsUnlocked() => condition.IsSatisfied();
}
