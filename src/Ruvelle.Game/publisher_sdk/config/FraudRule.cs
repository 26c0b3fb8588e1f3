namespace Ruvelle.Game.PublisherSdk;

/// <summary>The words of "block_fraud_events" that name no country.</summary>
public static class FraudRule
{
    public const string None = "none";
    public const string All = "all";
}
