namespace Ruvelle.Tools.Soaking;

/// <summary>Something that must always hold did not.</summary>
internal sealed class SoakFailure(FormattableString what) : Exception(FormattableString.Invariant(what));
