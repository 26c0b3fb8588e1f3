using Microsoft.Extensions.Configuration;
using Ruvelle.Game.Economy;

namespace Ruvelle.App;

/// <summary>A desktop has no store to ask, so the price texts are settings: "Prices", by store id.</summary>
internal sealed class ConfiguredPrices(IConfiguration settings) : IStorePrices
{
    public string? GetPriceText(string productId) => settings.GetSection("Prices")[productId];
}
