namespace Ruvelle.Game.Economy;

/// <summary>What the store charges, written as the player should read it.</summary>
public interface IStorePrices
{
    /// <summary>Null when the store does not know the product.</summary>
    string? GetPriceText(string productId);
}
