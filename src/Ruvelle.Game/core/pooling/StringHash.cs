namespace Ruvelle.Game.Core;

/// <summary>An address as a key: hashed once, compared by hash first.</summary>
public readonly struct StringHash : IEquatable<StringHash>
{
    public StringHash(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            (Value, Hashcode) = (text, text.GetHashCode());
    }

    public int Hashcode { get; }

    /// <summary>None, never the empty text, when there is no value.</summary>
    public string? Value { get; }

    public bool NoValue => Value is null;

    public static implicit operator StringHash(string? text) => new(text);

    public static implicit operator string?(StringHash key) => key.Value;

    public static bool operator ==(StringHash a, StringHash b) => a.Equals(b);

    public static bool operator !=(StringHash a, StringHash b) => !a.Equals(b);

    public static StringHash Empty() => default;

    public bool Equals(StringHash other) => Hashcode == other.Hashcode && Value == other.Value;

    public override bool Equals(object? obj) => obj is StringHash other && Equals(other);

    public override int GetHashCode() => Hashcode;

    public override string? ToString() => Value;
}
