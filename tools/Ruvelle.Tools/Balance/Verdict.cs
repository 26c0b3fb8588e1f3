namespace Ruvelle.Tools.Balance;

/// <summary>Whether a playthrough met one of the <see cref="BalanceGoals"/>, and the figures that say so.</summary>
public sealed record Verdict(string Goal, bool Holds, FormattableString Measured)
{
    public override string ToString() => $"{(Holds ? "holds" : "FAILS")}  {Goal}: {FormattableString.Invariant(Measured)}";
}
