using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Bench;

/// <summary>What a player meets for the first time after a start: each popup, and a new car.</summary>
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
        return [OpenPopups(game), SwapCar(game)];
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

    private static Row SwapCar(DrawnGame game)
    {
        const float PresentationSeconds = 3;

        var cars = game.Get<TorvikVehicleStore>();
        var oldTier = cars.Tier;
        var frames = game.Measure(() =>
        {
            game.Save.Upgrades.Data[UpgradeType.Car] = Players.TopLevel;
            game.Publish(new OnUpgradedSignal(UpgradeType.Car));
            game.RunUntil(() => cars.Tier > oldTier);
            game.Run(PresentationSeconds);
        });
        return frames.Hitches("at a car swap, High", _ => $"tier {oldTier} to {cars.Tier}");
    }
}
