/*
 * Shows what a run has paid, counts the coins up and makes room for the coin boost pack when a
 * signal offers it. Setup fills the window and leaves the count paused; AfterSetup starts it. The
 * base window calls back through OnTripled when the amount grows and OnCollected when it is taken.
 * Two tweens are kept, one for the count and one for the panels, and each is killed before another
 * takes its place. The signal subscriptions last from OnEnabled to OnDisabled.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Gameplay;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>The result of a run. Closing it pays the header and brings the game back to the sling.</summary>
public sealed partial class LevelPostGameWindow() : CoinRewardWindow(PelmoraConfig.AD_REW_LEVEL_TRIPLE)
{
    private const float ResultSlideSeconds = 0.45f;
    private const float PackSlideSeconds = 0.5f;

    public required AmountValueAnimation coinsValue;
    public required Label distanceLabel;
    public required SceneObject bestScore;
    public required SceneObject doubleCoins;
    public required CooldownView doubleCoinsTime;
    public required SceneObject incomeTextObj;
    public required Label incomeTextLabel;
    public string incomeText = "Income increased by {0}%";
    public required UiRect resultTransform;
    public required UiRect boostPackTransform;
    public required CoinBoostPackView coinBoostPackView;

    // Local heights of the two panels, before and after the pack has slid in.
    public float resultStartYpos = -415;
    public float resultEndYpos = 80;
    public float packStartYpos = -1200;
    public float packEndYpos = -450;

    [Inject] private readonly IPublisher<GameResetSignal> gameReset = null!;
    [Inject] private readonly IPublisher<CarCoinSpawnSignal> carCoinSpawn = null!;
    [Inject] private readonly ISubscriber<PurchaseCompletedSignal> purchaseCompleted = null!;
    [Inject] private readonly ISubscriber<AnimateCoinBoostPackSignal> packOffered = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly CoinBoostPackService boostPackService = null!;
    [Inject] private readonly PlayerDataStore playerDataStore = null!;
    [Inject] private readonly LevelDataStore levelDataStore = null!;

    private readonly DisposableBag bag = new();
    private Tween? animTween;
    private Tween? boostPackTween;

    public override Job Setup(IViewData? viewData)
    {
        if (viewData is not Data data)
        {
            // Without run data there is nothing to show, so the window offers zero coins with no
            // held deposit and closes at once.
            Offer(coins: 0, transactionId: 0);
            OnClose();
            return Job.Completed;
        }

        Offer(data.Coins, data.Transaction);
        // The panels are moved before this call returns; only the pack's image loading is left to
        // finish by itself, so it does not hold up the window.
        ResetVisualState().Forget();
        // Built now but paused, so that the count does not run before AfterSetup plays it.
        Count(0, data.Coins).Pause();
        // The cast drops the fraction: 123.9 is shown as "123m".
        distanceLabel.TrySetText(FormattableString.Invariant($"{(int)levelDataStore.State.Distance}m"));
        doubleCoins.TrySetActive(data.DoubleCoins);
        doubleCoinsTime.Setup(data.DoubleCoinsExpire);
        bestScore.TrySetActive(data.BestScore);
        incomeTextObj.TrySetActive(data.LevelIncomeMultiplier > 0);
        incomeTextLabel.TrySetText(string.Format(CultureInfo.InvariantCulture, incomeText, data.LevelIncomeMultiplier));
        if (data.BestScore)
            audioService.PlayBestScore();
        return Job.Completed;
    }

    public override Job AfterSetup()
    {
        animTween?.Play();
        return Job.Completed;
    }

    protected override void OnTripled(long from, long to)
    {
        // Counts on from the old amount instead of from zero, and spawns coins only for the
        // difference: from 100 to 300 publishes 200.
        Count(from, to);
        carCoinSpawn.Publish(new CarCoinSpawnSignal(to - from));
    }

    protected override void OnCollected()
    {
        // Stops the panels before the reset signal goes out, so no slide runs on into the next
        // run.
        boostPackTween?.Kill();
        playerDataStore.PlayerData.Runtime.CompletedOneRun = true;
        gameReset.Publish(new GameResetSignal());
    }

    protected override void OnEnabled()
    {
        packOffered.Subscribe(_ => OnAnimateCoinBoostPack()).AddTo(bag);
        purchaseCompleted.Subscribe(OnPurchaseCompleted).AddTo(bag);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        bag.Dispose();
        animTween?.Kill();
        boostPackTween?.Kill();
    }

    /// <summary>
    /// Puts both panels back at their starting heights and hides the pack, since an earlier offer
    /// may have moved them. Only Y is changed; the other coordinates are kept.
    /// </summary>
    private Job ResetVisualState()
    {
        resultTransform.LocalPosition = resultTransform.LocalPosition with { Y = resultStartYpos };
        boostPackTransform.LocalPosition = boostPackTransform.LocalPosition with { Y = packStartYpos };
        coinBoostPackView.TrySetSceneObjectActive(false);
        return coinBoostPackView.Setup(boostPackService.GetCoinBoostPackView());
    }

    private Tween Count(long from, long to)
    {
        // The old count has to go first, or two tweens would write to the same label. AmountData
        // takes the target before the start, the reverse of this method's parameters. Amounts
        // beyond the int range are clamped, not wrapped: 3,000,000,000 becomes 2,147,483,647.
        animTween?.Kill();
        return animTween = coinsValue.BuildTween(new AmountData(int.CreateSaturating(to), int.CreateSaturating(from)));
    }

    private void OnAnimateCoinBoostPack()
    {
        audioService.Play2xBoosterOffer();
        boostPackTween?.Kill();
        // Join starts the pack's slide together with the result's, so the whole sequence lasts 0.5
        // seconds, the longer of the two.
        boostPackTween = new Sequence()
            .Append(SlideResultTo(resultEndYpos))
            .Join(boostPackTransform.MoveLocalYTo(packEndYpos, PackSlideSeconds).WithEase(Ease.OutCubic));
        coinBoostPackView.TrySetSceneObjectActive(true);
    }

    private void OnPurchaseCompleted(PurchaseCompletedSignal purchase)
    {
        // The signal comes for other products too, and those must leave the offer on screen.
        if (purchase.Target.Type != ProductType.CoinBoostPack)
            return;

        coinBoostPackView.TrySetSceneObjectActive(false);
        // The purchase may complete while the panels are still sliding in, so that sequence is
        // stopped before the result goes back to its starting height.
        boostPackTween?.Kill();
        boostPackTween = SlideResultTo(resultStartYpos);
    }

    private Tween SlideResultTo(float y) => resultTransform.MoveLocalYTo(y, ResultSlideSeconds).WithEase(Ease.OutBack);
}
