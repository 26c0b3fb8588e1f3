/*
 * Pairs an atlas address with a sprite name for use as a dictionary key; the hash is worked out
 * once at construction, then lets equality reject most unequal pairs early and feeds GetHashCode.
 */
namespace Ruvelle.Game.Core;

/// <summary>Names one sprite: the address of its atlas, and its name inside the atlas.</summary>
public readonly struct AssetReferenceAddress(string? o, string? subObject) : IEquatable<AssetReferenceAddress>
{
    private const int HashFactor = 397;

    private readonly int _hashValue = HashCode.Combine(o, subObject);

    public string? Object { get; } = o;

    public string? SubObject { get; } = subObject;

    public static bool operator ==(AssetReferenceAddress a, AssetReferenceAddress b) => a.Equals(b);

    public static bool operator !=(AssetReferenceAddress a, AssetReferenceAddress b) => !a.Equals(b);

    /// <summary>
    /// Different pairs can share a hash, so the strings still decide; they compare by exact
    /// characters, case included.
    /// </summary>
    public bool Equals(AssetReferenceAddress other) =>
        _hashValue == other._hashValue && Object == other.Object && SubObject == other.SubObject;

    public override bool Equals(object? obj) => obj is AssetReferenceAddress other && Equals(other);

    public override int GetHashCode() =>
        ((_hashValue * HashFactor) ^ (Object?.GetHashCode() ?? 0)) * HashFactor ^ (SubObject?.GetHashCode() ?? 0);

    public override string ToString() => $"Object: {Object} SubObject: {SubObject}";
}
