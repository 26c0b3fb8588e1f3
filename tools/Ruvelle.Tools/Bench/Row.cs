namespace Ruvelle.Tools.Bench;

/// <summary>One line of the table: a goal, and what was measured against it.</summary>
internal sealed record Row(string What, string Goal, string Measured, bool IsMet)
{
    public const string Heading = "| what | goal | measured | met |\n|---|---|---|---|";

    public const double Mebibyte = 1 << 20;

    public override string ToString() => $"| {What} | {Goal} | {Measured} | {(IsMet ? "yes" : "no")} |";
}
