using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>Names one shop product: its family, and its number within the family.</summary>
[MessagePackObject]
public readonly record struct CommerceTarget([property: Key(0)] ProductType Type, [property: Key(1)] int Target)
    : IComparable<CommerceTarget>
{
    public static CommerceTarget None() => new(ProductType.None, 0);

    public int CompareTo(CommerceTarget other) => (Type, Target).CompareTo((other.Type, other.Target));

    public override int GetHashCode() => HashCode.Combine(Type, Target);
}
