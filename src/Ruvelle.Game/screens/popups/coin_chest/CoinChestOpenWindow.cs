/*
 * Shows a chest's coins on top of the offer, ad and payout logic of CoinRewardWindow. Setup hands
 * the held deposit to Offer and then writes the amount; the base class calls back through
 * OnTripled after an ad and OnCollected on closing, and each callback publishes a signal. Whatever
 * writes the number first kills coinsTween, so one count-up runs at most.
 */
using System.Globalization;
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>What the chest held. Closing it pays the header and turns the camera back to the car.</summary>
public sealed partial class CoinChestOpenWindow() : CoinRewardWindow(PelmoraConfig.AD_REW_CHEST_TRIPLE)
{
    private const float CountSeconds = 0.6f;

    public required Label coinsText;
    public required SceneObject doubledObj;
    public required CooldownView doubleChestExpire;

    [Inject] private readonly IPublisher<CoinChestOpenedSignal> chestOpened = null!;
    [Inject] private readonly IPublisher<CoinChestExtraAnimationSignal> extraAnimation = null!;

    private Tween? coinsTween;

    public override Job Setup(IViewData? viewData)
    {
        if (viewData is Data data)
        {
            Offer(data.Coins, data.Transaction);
            doubledObj.TrySetActive(data.DoubleCoins);
            doubleChestExpire.Setup(data.DoubleCoinsExpire);
        }
        else
        {
            // The last chest's coins have been paid, and must not be tripled a second time.
            Offer(coins: 0, transactionId: 0);
        }

        // Must follow Offer, which replaces the payout that CurrentCoins reads.
        SetCoins();
        return Job.Completed;
    }

    public void SetCoins()
    {
        // A count-up left running would write over the number set here.
        coinsTween?.Kill();
        ShowCoins(CurrentCoins);
    }

    protected override void OnTripled(long from, long to)
    {
        AnimateCoins(from, to);
        extraAnimation.Publish(new CoinChestExtraAnimationSignal());
    }

    protected override void OnCollected() => chestOpened.Publish(new CoinChestOpenedSignal());

    private void AnimateCoins(long from, long to)
    {
        coinsTween?.Kill();
        // Going from 50 to 150, a share of 0.5 shows 50 + 100 * 0.5 = 100, and a share of 1 lands
        // exactly on 150.
        coinsTween = Tween.Between(0, 1, CountSeconds, share => ShowCoins(from + (long)Math.Round((to - from) * (double)share)))
            .WithEase(Ease.OutCubic)
            .BoundTo(Owner);
    }

    private void ShowCoins(long coins) => coinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
}
