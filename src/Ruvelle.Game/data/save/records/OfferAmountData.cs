using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>How often one product was bought.</summary>
[MessagePackObject]
public sealed class OfferAmountData
{
    [Key(0)]
    public CommerceTarget Commerce { get; set; }

    [Key(1)]
    public int Amount { get; set; }
}
