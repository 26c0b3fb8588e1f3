/*
 * Passes equality and hashing to the address's own methods, so the two agree, as a dictionary
 * needs of its keys.
 */
namespace Ruvelle.Game.Core;

/// <summary>Compares sprite addresses as keys.</summary>
public sealed class AssetReferenceAddressEqualityComparer : IEqualityComparer<AssetReferenceAddress>
{
    public static AssetReferenceAddressEqualityComparer Instance { get; } = new();

    public bool Equals(AssetReferenceAddress x, AssetReferenceAddress y) => x.Equals(y);

    public int GetHashCode(AssetReferenceAddress obj) => obj.GetHashCode();
}
