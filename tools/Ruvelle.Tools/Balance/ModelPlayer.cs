using Ruvelle.Game.Data;
using Ruvelle.Game.Debugging;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Balance;

/// <summary>
/// The player for whom the game is balanced: launches at full pull, follows the path, fires the nitro, and buys the cheapest
/// upgrade for as long as the coins last. They take no ad, offer, chest or reward, and wait when the energy is gone.
/// </summary>
/// <param name="game">With its loading screen gone.</param>
/// <param name="seed">Decides when in each run they reach for the nitro.</param>
public sealed class ModelPlayer(HeadlessGame game, int seed)
{
    public const int Chapters = 2;

    public static readonly UpgradeType[] Lines = [UpgradeType.Sling, UpgradeType.Car, UpgradeType.Income, UpgradeType.Booster];

    /// <summary>Runs in one chapter after which they give up.</summary>
    private const int Patience = 100;

    // Seconds after the launch.
    private const float EarliestNitro = 0.5f;
    private const float LatestNitro = 3;

    /// <summary>Seconds in which the next of the popups that come by themselves would have shown.</summary>
    private const float PopupPause = 0.2f;

    private readonly Random random = new(seed);
    private readonly List<CarLaunchedSignal> launches = game.Record<CarLaunchedSignal>();
    private readonly List<LevelFinishedSignal> ends = game.Record<LevelFinishedSignal>();
    private readonly List<SpeedBoostActivatedSignal> boosts = game.Record<SpeedBoostActivatedSignal>();
    private readonly List<AirTimeFinishedSignal> landings = game.Record<AirTimeFinishedSignal>();
    private readonly List<OnCurrencyCollectedSignal> pickups = game.Record<OnCurrencyCollectedSignal>();
    private readonly List<BlockInputSignal> inputBlocks = game.Record<BlockInputSignal>();

    private UpgradeService Upgrades => game.Get<UpgradeService>();

    /// <summary>Plays until the last chapter has fallen, or until one has tried their patience.</summary>
    public Playthrough Play()
    {
        var ads = game.Get<AdService>();
        ads.ToggleAdsDisableDebug();

        var runs = new List<RunRecord>();
        for (var chapter = 1; chapter <= Chapters && runs.LastOrDefault() is null or { FinishedChapter: true }; chapter++)
            runs.AddRange(PlayChapter());
        return new Playthrough(runs, game.Get<GameConfigService>().Database, DayOfPlay.Of(game));
    }

    private IEnumerable<RunRecord> PlayChapter()
    {
        for (var number = 1; number <= Patience; number++)
        {
            var run = Drive(Prepare(number));
            CloseResult(run.FinishedChapter);
            yield return run with { Purchases = Shop() };
            if (run.FinishedChapter)
                yield break;
        }
    }

    private RunRecord Prepare(int number) => new()
    {
        Chapter = game.Save.ChapterData.Chapter,
        Number = number,
        Levels = Lines.ToDictionary(line => line, Upgrades.GetCurrentLevel),
        EnergyWait = WaitForEnergy(),
    };

    private TimeSpan WaitForEnergy()
    {
        var energy = game.Get<EnergyService>();
        if (!energy.IsEnergySystemEnabled() || energy.GetCurrentEnergy() > 0)
            return TimeSpan.Zero;

        var wait = DateTimeOffset.FromUnixTimeSeconds(energy.GetNextEnergyProducedAt()) - game.Clock.GetUtcNow();
        game.Clock.Advance(wait.Duration());
        game.RunUntil(() => energy.GetCurrentEnergy() > 0, what: "a unit of energy");
        return wait;
    }

    private RunRecord Drive(RunRecord run)
    {
        var (best, coins) = (game.Save.ChapterData.BestDistance, game.Coins);
        var autopilot = game.Find<BotDriver>();
        ForgetLastRun();

        autopilot.Enabled = true;
        game.RunUntil(() => launches.Count > 0, what: "the launch");
        var launchedAt = game.Clock.GetUtcNow();
        UseNitro();

        // The end of a chapter takes all coins, so those picked up are counted for as long as the car drives.
        var coinsWithPickups = coins;
        game.RunUntil(HasEnded, HeadlessGame.LongestRunSeconds, "the end of the run");
        autopilot.Enabled = false;

        return run with
        {
            Energy = game.AmountOf(CurrencyType.Energy),
            Metres = game.Distance,
            Seconds = (float)(game.Clock.GetUtcNow() - launchedAt).TotalSeconds,
            TopSpeed = game.Find<SpeedometerUI>().GetMaxAchievedSpeed(),
            IsBest = game.Distance > best,
            FinishedChapter = ends[0].ChapterFinished,
            RampJumps = boosts.Count(boost => boost.Boost == BoostType.Ramp),
            AirBonuses = [.. landings.Select(landing => landing.AirTimeReward)],
            Pickups = pickups.Count,
            Pay = Math.Max(0, game.Coins - coinsWithPickups),
            PickupCoins = coinsWithPickups - coins,
        };

        bool HasEnded()
        {
            if (ends.Count == 0)
                coinsWithPickups = game.Coins;
            return ends.Count > 0;
        }
    }

    private void ForgetLastRun()
    {
        launches.Clear();
        ends.Clear();
        boosts.Clear();
        landings.Clear();
        pickups.Clear();
    }

    private void UseNitro()
    {
        if (!Upgrades.IsBoostUnlocked())
            return;

        game.Run(Scalar.Lerp(EarliestNitro, LatestNitro, random.NextSingle()));
        game.Tap("Nitro");
    }

    private void CloseResult(bool finishedChapter)
    {
        var result = finishedChapter ? PopupType.ChapterPostgame : PopupType.LevelPostGame;
        game.RunUntilOpen(result);
        game.Tap("Continue");
        game.RunUntil(() => !game.IsOpen(result), what: "the result to close");
        game.RunUntilLoaded();

        var popups = game.Get<UIService>().OpenedPopups;
        for (game.Run(PopupPause); popups is [var offer, ..]; game.Run(PopupPause))
        {
            game.RunUntilOpen(offer);
            game.Close(offer);
        }
    }

    private List<UpgradeType> Shop()
    {
        var bought = new List<UpgradeType>();
        while (CheapestOffer() is { } offer && offer.Price <= game.Coins && Upgrades.TryUpgrade(offer.Line))
        {
            bought.Add(offer.Line);
            game.RunFrames();
            game.RunUntil(() => inputBlocks is [] or [.., { Block: false }], what: "the new part to be shown");
        }

        return bought;
    }

    private Offer? CheapestOffer()
    {
        var cards = new List<UpgradeButtonView.ViewData>();
        Upgrades.GetUpgradeViewDatas(cards);
        var offers = cards.Where(card => !card.Max).Select(card => new Offer(card.Type, card.CoinCost.Amount));
        if (Upgrades.IsBoostUpgradeUnlocked() && Upgrades.GetBoostUpgradeView() is { Max: false } booster)
            offers = offers.Append(new Offer(booster.Type, booster.Cost.Amount));
        return offers.MinBy(offer => offer.Price);
    }

    private sealed record Offer(UpgradeType Line, long Price);
}
