/*
 * Watches a running game for broken rules and throws a SoakFailure at the first one found. The
 * constructor subscribes to the game's signals; their handlers fill the diary, follow the stage of
 * the run and note the acts that a double click may cause only once. The Check methods are called
 * from outside, between moves, and look at the log, the save, positions and the screen. Those that
 * wait for the game to settle run it themselves. The stage and the noted acts belong to one start
 * of the app, so a restart needs a new instance.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Screens;
using Ruvelle.Game.UI;
using Ruvelle.Tools.Headless;

namespace Ruvelle.Tools.Soaking;

/// <summary>What must hold whatever the player does. It watches the app from one start to its end.</summary>
internal sealed class Invariants
{
    /// <summary>Longer than any flight of coins, count, camera move or failing ad.</summary>
    private const float SettlingSeconds = 10;

    /// <summary>
    /// Game time between two looks in Settle, which makes about fifty looks before it gives up.
    /// </summary>
    private const float GlanceSeconds = 0.2f;

    /// <summary>These keep their coins from the header until they are closed.</summary>
    private static readonly PopupType[] HoldingPopups =
        [PopupType.LevelPostGame, PopupType.CoinChestOpen, PopupType.PurchaseSuccess];

    private readonly HeadlessGame game;
    private readonly Diary diary;
    /// <summary>
    /// Filled by the signal handlers at all times, not only during a double click, so CheckActsOnce
    /// has to empty it first.
    /// </summary>
    private readonly List<string> onceOnly = [];

    /// <summary>Followed here, as the HUD may have heard a signal first and moved on.</summary>
    private InGameUiState stage = InGameUiState.Upgrade;

    /// <summary>
    /// True from a ToggleUpgradeUiSignal whose State is false until one whose State is true.
    /// Advance accepts no step in between, except on autopilot.
    /// </summary>
    private bool isPresenting;

    public Invariants(HeadlessGame game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        IsOnAutopilot = game.Get<LaunchOptions>().Autopilot;

        On<CarLaunchedSignal>(_ => OnLaunched());
        On<LevelFinishedSignal>(OnRunEnded);
        On<OnUpgradedSignal>(OnUpgraded);
        On<OnStartAimingSignal>(_ => OnAiming());
        // A reset or a level load may come at any stage, so these two set it directly and skip the
        // check in Advance.
        On<GameResetSignal>(_ => stage = InGameUiState.Upgrade);
        On<SceneStartLoadingSignal>(_ => stage = InGameUiState.Upgrade);
        On<ToggleUpgradeUiSignal>(screen => isPresenting = !screen.State);
        On<RewardedAdWatchedSignal>(ad => diary.Count($"reward for {ad.Placement}"));
        On<DailyTaskClaimedSignal>(_ => diary.Count("task claimed"));
        On<PopupViewClosedSignal>(popup => diary.Count($"closed {popup.Type}"));

        // Reset and level load are subscribed to a second time here: above they move the stage,
        // here they are counted.
        OncePerClick<GameResetSignal>("reset");
        OncePerClick<SceneStartLoadingSignal>("level load");
        OncePerClick<PurchaseCompletedSignal>("purchase");
        OncePerClick<NonIapPurchaseCompletedSignal>("purchase with gems");
        OncePerClick<CoinChestOpeningSignal>("chest opened");
        OncePerClick<DailyLoginClaimedSignal>("login claimed");
        OncePerClick<DailyEnergyClaimedSignal>("free energy claimed");

        // Requests for popups are only written down. Unlike closed popups, they do not enter the
        // diary's counts.
        game.Get<IAsyncSubscriber<TogglePopupUiSignal>>().Subscribe((request, _) =>
        {
            diary.Write($"    -> {request.Action} {request.Type}");
            return Job.Completed;
        });
    }

    /// <summary>The autopilot acts by itself and past the screen, so the checks of order and of counts do not apply.</summary>
    public bool IsOnAutopilot { get; }

    /// <summary>
    /// None as long as the world has no HUD, for instance before the first scene is loaded.
    /// </summary>
    public InGameUiState State => Hud?.State ?? InGameUiState.None;

    /// <summary>The popups that are open or on their way.</summary>
    public IEnumerable<PopupType> Popups => game.Get<UIService>().OpenedPopups.Concat(game.Get<UIService>().OpeningPopups);

    private bool IsLoading => game.Get<SceneLoader>().BlocksInput;

    /// <summary>
    /// Without a HUD the state is None, which counts as a reason too, so HeaderFault is reached
    /// only when there is a header to read.
    /// </summary>
    private bool MayHoldCoins =>
        State is not (InGameUiState.Upgrade or InGameUiState.Launch) || Popups.Intersect(HoldingPopups).Any();

    /// <summary>Kept, because a search of the whole world takes longer than a second of play.</summary>
    private InGameHud? Hud => field = field.Exists() ? field : game.World.Scenes.FindAll<InGameHud>().FirstOrDefault();

    /// <summary>Cheap enough for after every move.</summary>
    public void CheckAlways()
    {
        // The log comes first, so a logged exception is reported rather than the damage it left
        // behind.
        CheckLog();
        if (game.Save.Inventory.Currencies.Find(held => held.Amount < 0) is { } overdrawn)
            throw new SoakFailure($"The save holds {overdrawn.Amount} {overdrawn.Type}.");
        // The car is left out while a scene loads, and when the store holds none.
        if (!IsLoading && game.Get<TorvikVehicleStore>().Vehicle is { } car)
            CheckPosition(car.Owner);
    }

    /// <summary>The log passes only exceptions and alarms, so any line is one too many.</summary>
    public void CheckLog()
    {
        if (game.Logged.FindIndex(entry => entry.Level >= LogLevel.Error) is >= 0 and var index)
            throw new SoakFailure($"{game.Logged[index]}");
    }

    public void CheckEveryPosition()
    {
        foreach (var root in game.World.Scenes.All.SelectMany(scene => scene.Roots))
        {
            // Inactive parts are passed over.
            foreach (var part in root.Tree(includeInactive: false))
                CheckPosition(part);
        }
    }

    /// <summary>Leaves the game alone until the header shows what the save holds, unless it has a reason not to.</summary>
    public void CheckHeaderAtRest() => Settle(() => MayHoldCoins ? null : HeaderFault());

    /// <summary>With "tap to play" in reach, nothing may be left over from what went before.</summary>
    public void CheckReadyToPlay() => Settle(() => Popups.Any() || game.ShowsAd ? null : LeftOver());

    public void CheckActsOnce(Action doubleClick)
    {
        // After a double click, "purchase", "reset", "purchase" fails with "purchase", while
        // "purchase", "reset" passes, since each act came once. With nothing repeated,
        // FirstOrDefault gives an empty pair whose key is null, and the pattern does not match.
        onceOnly.Clear();
        doubleClick();
        if (!IsOnAutopilot && onceOnly.CountBy(act => act).FirstOrDefault(act => act.Value > 1).Key is { } twice)
            throw new SoakFailure($"A double click acted twice: {twice}.");
    }

    private static void CheckPosition(SceneObject part)
    {
        // One NaN or infinity in any component makes the whole sum non-finite, so a single test
        // covers position, rotation and scale.
        if (!float.IsFinite(part.LocalPosition.Length() + part.LocalRotation.Length() + part.LocalScale.Length()))
            throw new SoakFailure($"{part} is at {part.LocalPosition}, turned {part.LocalRotation}, scaled {part.LocalScale}.");
    }

    /// <summary>
    /// Gives the first mismatch, or null when the header agrees with the save. Settle asks again
    /// and again, so a count that is still running is a fault only if it does not arrive in time.
    /// </summary>
    private FormattableString? HeaderFault()
    {
        var header = Hud!.header;
        foreach (var view in header.currencyViews)
        {
            var type = view.GetCurrency().Type;
            if (view.DisplayValue != game.AmountOf(type))
                return $"The header shows {view.DisplayValue} {type}, the save holds {game.AmountOf(type)}.";
        }

        var energy = game.AmountOf(CurrencyType.Energy);
        // Only the part before the slash is compared: a title of "12/30" has to match a saved 12.
        if (header.energyView.title.Text.Split('/')[0] != FormattableString.Invariant($"{energy}"))
            return $"The header shows {header.energyView.title.Text} energy, the save holds {energy}.";
        return null;
    }

    private FormattableString? LeftOver()
    {
        if (game.Get<LevelDataStore>().State.Level != game.Save.ChapterData.Chapter)
            return $"The level is not that of the saved chapter.";
        // Fails alike when there is no car, when it is already running and when its body is not
        // kinematic.
        if (game.Get<TorvikVehicleStore>().Vehicle is not { IsRunning: false, carBody.IsKinematic: true })
            return $"No car waits in the sling.";
        if (!game.Get<CameraController>().upgradeCam.IsRunning)
            return $"The camera has not come back.";
        if (game.Get<AdService>().IsAdInProgress())
            return $"An ad is still in progress.";
        // Short of 1, so that the very end of a fade does not count as a fault.
        if (Hud!.upgradeState.canvasGroup.Alpha < 0.99f)
            return $"The upgrade screen has not come back.";
        if (Hud.header.Owner.FindAllBelow<HeaderEntry>().FirstOrDefault(entry => entry.canvas.OverrideSorting) is { } lifted)
            return $"{lifted.Owner} is still highlighted.";
        return null;
    }

    /// <summary>
    /// Looks before it waits, so a game already at rest costs no game time. One look without a
    /// fault is enough to pass, and the faults seen before it are forgotten. Otherwise the fault
    /// found at the last look is the one thrown. The log is read at each wait, so an exception ends
    /// the wait early.
    /// </summary>
    private void Settle(Func<FormattableString?> findFault)
    {
        for (var waited = 0f; findFault() is { } fault; waited += GlanceSeconds)
        {
            CheckLog();
            if (waited >= SettlingSeconds)
                throw new SoakFailure(fault);
            game.Run(GlanceSeconds);
        }
    }

    private void OnAiming() => Advance("aiming", from: InGameUiState.Upgrade, to: InGameUiState.Launch);

    private void OnLaunched() => Advance("launch", from: InGameUiState.Launch, to: InGameUiState.Playing);

    /// <summary>
    /// The end of a chapter differs from that of a run only in the name it is counted under; the
    /// stages are the same.
    /// </summary>
    private void OnRunEnded(LevelFinishedSignal end) =>
        Advance(end.ChapterFinished ? "end of chapter" : "end of run", InGameUiState.Playing, InGameUiState.LevelFinished);

    private void OnUpgraded(OnUpgradedSignal signal)
    {
        // Counted before the check, so that the diary of a failed episode shows the upgrade that
        // broke the rule.
        diary.Count($"upgrade of {signal.Upgrade}");
        if (stage != InGameUiState.Upgrade && !IsOnAutopilot)
            throw new SoakFailure($"An upgrade came in the state {stage}.");
    }

    /// <summary>
    /// Takes the followed stage one step on. A launch while the stage is still Upgrade, say, throws
    /// "The launch came in the state Upgrade." On autopilot nothing is thrown, but the step is
    /// still counted and the stage still moves.
    /// </summary>
    private void Advance(string step, InGameUiState from, InGameUiState to)
    {
        diary.Count(step);
        if ((stage != from || isPresenting) && !IsOnAutopilot)
            throw new SoakFailure($"The {step} came {(isPresenting ? "during a presentation" : $"in the state {stage}")}.");
        stage = to;
    }

    private void On<TSignal>(Action<TSignal> handler) => game.Get<ISubscriber<TSignal>>().Subscribe(handler);

    /// <summary>
    /// Records the act without judging it; CheckActsOnce does the counting once the double click is
    /// over.
    /// </summary>
    private void OncePerClick<TSignal>(string act) => On<TSignal>(_ =>
    {
        diary.Count(act);
        onceOnly.Add(act);
    });
}
