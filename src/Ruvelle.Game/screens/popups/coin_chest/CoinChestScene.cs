/*
 * Plays the chest's opening and then asks for the popup with its coins. CoinChestOpeningSignal
 * starts two independent waits at once, one for the coin sound and one for the popup, while the
 * animation runs. CoinChestExtraAnimationSignal, published by the popup when an ad triples the
 * coins, replays only the animation and the sound. Both subscriptions last until the component is
 * destroyed.
 */
using Ruvelle.Engine.Graphics;
using Ruvelle.Game.Core;
using Ruvelle.Game.Economy;
using Ruvelle.Game.Platform;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>
/// The chest beside the sling: it bursts open, spills its coins and brings up their popup. Times are in seconds.
/// </summary>
public sealed class CoinChestScene : Component
{
    /// <summary>
    /// Both names must match triggers in the animator.
    /// </summary>
    public const string Pop = "open_chest";
    public const string Extra = "open_chest_again";

    public required Animator animator;

    /// <summary>From the opening to the popup.</summary>
    public float animTime = 2;

    public ParticleSystem[] coinParticles = [];
    /// <summary>
    /// Must not be negative, or Math.Clamp throws when the chest opens.
    /// </summary>
    public int maxCoinParticles = 150;
    /// <summary>
    /// Counted from the opening, not from the popup: with the default values the popup is requested
    /// at 2 seconds and the sound follows at 3.8.
    /// </summary>
    public float coinSplooshDelay = 3.8f;
    public float coinSplooshExtraDelay;

    [Inject] private readonly ISubscriber<CoinChestOpeningSignal> chestOpening = null!;
    [Inject] private readonly ISubscriber<CoinChestExtraAnimationSignal> extraAnimation = null!;
    [Inject] private readonly IAsyncPublisher<TogglePopupUiSignal> togglePopup = null!;
    [Inject] private readonly AudioService audioService = null!;
    [Inject] private readonly UIRoot uiRoot = null!;

    private readonly DisposableBag bag = new();

    protected override void FirstUpdate()
    {
        chestOpening.Subscribe(OnOpened).AddTo(bag);
        extraAnimation.Subscribe(_ => OnExtraOpened()).AddTo(bag);
    }

    protected override void OnDestroyed() => bag.Dispose();

    private void OnOpened(CoinChestOpeningSignal signal)
    {
        SetCoinEmission(signal.Coins);
        animator.SetTrigger(Pop);
        audioService.PlayChestOpenSeq();
        PlayCoinSplooshDelayed(coinSplooshDelay).Forget();
        OpenFlow(signal.Coins, signal.Transaction, signal.DoubleCoins, signal.DoubleCoinsExpire).Forget();
    }

    private void OnExtraOpened()
    {
        animator.SetTrigger(Extra);
        PlayCoinSplooshDelayed(coinSplooshExtraDelay).Forget();
    }

    private void SetCoinEmission(long coins)
    {
        // With a limit of 150, 40 coins allow 40 particles and 5000 allow 150. The clamp works on
        // the long, so a huge amount is cut down before the cast to int.
        foreach (var particles in coinParticles)
            particles.maxParticles = (int)Math.Clamp(coins, 0, maxCoinParticles);
    }

    private async Job PlayCoinSplooshDelayed(float delay)
    {
        await CommonTasks.Delay(delay, DestroyToken);
        audioService.PlayCoinSploosh();
    }

    private async Job OpenFlow(long coins, long transaction, bool doubleCoins, long doubleCoinsExpire)
    {
        // With the upgrade screen gone, a drag would reach the joystick and launch the car.
        await uiRoot.HoldInputDuring(() => CommonTasks.Delay(animTime, DestroyToken));
        var data = new CoinChestOpenWindow.Data(coins, transaction, doubleCoins, doubleCoinsExpire);
        // With waitForClose false, this flow does not last as long as the popup stays open.
        await togglePopup.PublishAsync(TogglePopupUiSignal.Open(PopupType.CoinChestOpen, data, waitForClose: false));
    }
}
