using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Bench;

/// <summary>What a player meets for the first time after a start: each popup, and each new car.</summary>
internal static class HitchBench
{
    private const int Level = 24;
    private const float LookSeconds = 0.5f;

    private static readonly (PopupType Popup, Action<HeadlessGame> Ask)[] Popups =
    [
        (PopupType.Settings, game => game.Open(PopupType.Settings)),
        (PopupType.DailyTask, game => game.Open(PopupType.DailyTask)),
        (PopupType.DailyLogin, game => game.Get<DailyLoginHandler>().OpenDailyLoginWindow()),
        (PopupType.Shop, game => game.Open(PopupType.Shop)),
        (PopupType.StarterBundle, game => game.Get<StarterBundleService>().OpenStarterOffer()),
        (PopupType.EnergyPanel, game => game.Open(PopupType.EnergyPanel)),
        (PopupType.RateUs, game => game.Open(PopupType.RateUs)),
    ];

    public static IEnumerable<Row> Measure()
    {
        using var game = new DrawnGame(Players.At(Level, autopilot: false));
        game.Run(seconds: 1);
        return [OpenPopups(game), SwapToTopCar(game), SwapTierByTier(game)];
    }

    private static Row OpenPopups(DrawnGame game)
    {
        var openings = Popups.ToDictionary(entry => entry.Popup, entry => game.Measure(() =>
        {
            entry.Ask(game);
            game.RunUntilOpen(entry.Popup);
            game.Run(LookSeconds);
            game.Close(entry.Popup);
        }));
        return openings.Values.SelectMany(frames => frames).ToList().Hitches(
            $"at the first opening of {Popups.Length} popups, High",
            longest => $"{openings.First(opening => opening.Value.Contains(longest)).Key}");
    }

    /// <summary>From the player's tier to the chapter's top car, which the start-up models ahead.</summary>
    private static Row SwapToTopCar(DrawnGame game) => new[] { SwapCar(game, Players.TopLevel) }.Hitches("at a car swap, High");

    /// <summary>From the first tier up through every other one, each bringing parts of a new kind.</summary>
    private static Row SwapTierByTier(DrawnGame game)
    {
        var firstLevels = game.Get<GameConfigService>().Database.UpgradeConfigTable.All
            .Where(row => row is { Type: UpgradeType.Car, CarType: UpgradeConfig.BaseCarType })
            .GroupBy(row => row.Tier, row => row.Level)
            .OrderBy(tier => tier.Key)
            .Select(tier => tier.Min())
            .ToList();

        // Back down to the first tier, which is no swap that a player makes.
        SwapCar(game, firstLevels[0]);
        return firstLevels.Skip(1).Select(level => SwapCar(game, level)).ToList().Hitches("at a swap to the next car tier, High");
    }

    /// <summary>Buys the Car level, and lets the presentation of the car that it brings play out.</summary>
    private static CarSwap SwapCar(DrawnGame game, int level)
    {
        const float PresentationSeconds = 3;

        var cars = game.Get<TorvikVehicleStore>();
        var oldTier = cars.Tier;
        var frames = game.Measure(() =>
        {
            game.Save.Upgrades.Data[UpgradeType.Car] = level;
            game.Publish(new OnUpgradedSignal(UpgradeType.Car));
            game.RunUntil(() => cars.Tier != oldTier);
        });
        var appeared = frames.Count - 1;
        frames.AddRange(game.Measure(() => game.Run(PresentationSeconds)));
        return new CarSwap($"tier {oldTier} to {cars.Tier}", frames, appeared);
    }
}
