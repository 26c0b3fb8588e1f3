using Ruvelle.Game.Data;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Economy;

/// <summary>Decides which balances the header shows, and so which rewards have somewhere to fly to.</summary>
public sealed class HeaderCurrencyService
{
    [Inject] private readonly InventoryService inventoryService = null!;
    [Inject] private readonly UIService uiService = null!;

    private readonly PlayerCurrency[] allHeaderCurrencies = [PlayerCurrency.Coins(0), PlayerCurrency.Gems(0)];
    private readonly PlayerCurrency[] shopCurrencies = [PlayerCurrency.Gems(0)];
    private readonly PlayerCurrency[] launchCurrencies = [PlayerCurrency.Energy(0)];
    private readonly PlayerCurrency[] finishCurrencies = [PlayerCurrency.Coins(0), PlayerCurrency.Gems(0)];

    private readonly PlayerCurrency[] visibleDefaultCurrencies =
        [PlayerCurrency.Gems(0), PlayerCurrency.Coins(0), PlayerCurrency.Energy(0)];

    /// <summary>The lobby tabs that show something other than the default. None does, so far.</summary>
    private readonly Dictionary<Section.Tab, PlayerCurrency[]> visibleCurrencies = [];

    private PlayerCurrency[] CurrentTabCurrencies =>
        visibleCurrencies.GetValueOrDefault(uiService.GetCurrentTab(), visibleDefaultCurrencies);

    /// <summary>Appends every balance that a header has an entry for, shown or not.</summary>
    public void GetAllHeaderCurrencies(List<HeaderCurrencyView.ViewData> into)
    {
        foreach (var currency in allHeaderCurrencies)
        {
            var balance = new PlayerCurrency(currency.Type, inventoryService.GetAmount(currency), currency.Id);
            into.Add(new HeaderCurrencyView.ViewData(balance, Abbreviation: true, Increase: shopCurrencies.Contains(currency)));
        }
    }

    /// <summary>Appends what the lobby's header shows.</summary>
    public void GetVisibleHeaderCurrencies(List<PlayerCurrency> into) => into.AddRange(CurrentTabCurrencies);

    /// <summary>Appends what the game's header shows in <paramref name="state"/>.</summary>
    public void GetVisibleHeaderCurrencies(InGameUiState state, List<PlayerCurrency> into) => into.AddRange(state switch
    {
        InGameUiState.None or InGameUiState.Upgrade => visibleDefaultCurrencies,
        InGameUiState.Launch => launchCurrencies,
        InGameUiState.LevelFinished => finishCurrencies,
        _ => [],
    });

    public bool IsVisibleHeaderCurrency(CurrencyType type) => CurrentTabCurrencies.Any(currency => currency.Type == type);

    /// <summary>Those of <paramref name="rewards"/> that can fly to the header, in their order.</summary>
    public List<PlayerCurrency> SelectVisible(IEnumerable<PlayerCurrency> rewards) =>
        [.. rewards.Where(reward => IsVisibleHeaderCurrency(reward.Type))];
}
