/*
 * Checks that equality of currency entries looks at type and id while merging looks at type only.
 */
using Ruvelle.Game.Data;

namespace Ruvelle.Tests;

public sealed class PlayerCurrencyTests
{
    [Fact]
    public void Equality_goes_by_type_and_id_but_merging_by_type_alone()
    {
        var specialCoins = new PlayerCurrency(CurrencyType.Coins, 5, id: 3);
        Assert.Equal(PlayerCurrency.Coins(5), PlayerCurrency.Coins(7));
        Assert.NotEqual(PlayerCurrency.Coins(5), specialCoins);

        List<PlayerCurrency> list = [PlayerCurrency.Coins(10)];
        List<PlayerCurrency> added = [specialCoins, PlayerCurrency.Gems(2)];
        // The special coins join the plain entry, 10 + 5 = 15 under the held id 0; only the
        // unmatched gems stay in added.
        PlayerCurrency.TryMerge(list, added);

        Assert.Equal(["Type: Coins Amount: 15 Id: 0", "Type: Gems Amount: 2 Id: 0"], list.Select(held => held.ToString()));
        Assert.Same(list[1], Assert.Single(added));
    }
}
