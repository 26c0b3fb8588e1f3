namespace Ruvelle.Game.PublisherSdk;

/// <summary>The mediation's record of a failure.</summary>
public sealed record AdError(string Code, string Message)
{
    public Waterfall Waterfall { get; init; } = Waterfall.Empty;

    public override string ToString() => $"{Code}: {Message}";
}
