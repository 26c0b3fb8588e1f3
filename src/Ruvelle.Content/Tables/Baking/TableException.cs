namespace Ruvelle.Content.Tables;

/// <summary>A mistake in a table. Its message has the form in which builds and editors point at a line.</summary>
public sealed class TableException(string path, int line, string problem)
    : Exception(FormattableString.Invariant($"{path}({line}): error: {problem}"));
