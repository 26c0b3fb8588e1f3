namespace Ruvelle.Content.Levels;

/// <summary>Numbers for texts that are the same in every run of the program, unlike a string's own hash code.</summary>
internal static class StableHash
{
    private const uint Basis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>Never negative.</summary>
    public static int Of(FormattableString text) =>
        (int)(FormattableString.Invariant(text).Aggregate(Basis, (hash, letter) => (hash ^ letter) * Prime) >> 1);
}
