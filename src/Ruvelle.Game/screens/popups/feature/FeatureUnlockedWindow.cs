/*
 * Presents one unlocked feature in three phases: entrance, wait for a tap, and flight to the
 * feature's button. Setup resets the icon's holder and starts the entrance; a tap after it starts
 * the flight, which ends in OnClose. The animating flag blocks taps outside the waiting phase. The
 * announcement token is restarted for each Setup and each flight, and cancelled on closing, so an
 * older sequence cannot act on a newer one.
 */
using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Economy;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Screens;

/// <summary>Announces a feature of the lobby, then flies its icon to the feature's button.</summary>
public sealed partial class FeatureUnlockedWindow : PopupView
{
    public const string MoveToTargetAnim = "move_to_target";

    /// <summary>Seconds for which the entrance plays and taps are ignored.</summary>
    public const float EntranceSeconds = 1.85f;

    // In seconds.
    public float moveDuration = 0.7f;
    public float delayBeforeClose = 0.3f;

    /// <summary>The share of the way that is flown by each share of the time.</summary>
    public Curve moveCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Screen pixels.</summary>
    public float arcHeight = 100;

    public FeatureData[] features = [];

    /// <summary>The part that flies.</summary>
    public required UiRect holder;

    public required CustomButton tapToContinueButton;
    public required Image icon;
    public required Label featureText;
    public Animator? animator;

    [Inject] private readonly IPublisher<NewFeatureIntroducedSignal> featureIntroduced = null!;

    /// <summary>Ends with the announcement, so that a flight that was cut short cannot close the next one.</summary>
    private readonly RestartableToken announcement = new();

    /// <summary>
    /// True from Setup to the end of the entrance, and again from the tap until the next entrance
    /// is over.
    /// </summary>
    private bool animating;
    private FeatureUnlockType currentFeatureType;
    /// <summary>
    /// Taken once on creation, before a flight can move the holder. Setup puts the holder back
    /// here, since the last flight left it at its target.
    /// </summary>
    private Vector2 initialPosition;

    public override Job Setup(IViewData? viewData)
    {
        if (viewData is not ViewData data)
            return Job.Completed;

        (animating, currentFeatureType) = (true, data.Type);
        holder.AnchoredPosition = initialPosition;
        return UpdateAllVisuals(data, announcement.Restart());
    }

    /// <summary>
    /// Blocks taps while the popup leaves, and stops an entrance or flight that is still running.
    /// </summary>
    public override void OnClose()
    {
        animating = true;
        announcement.Cancel();
        base.OnClose();
    }

    /// <summary>
    /// A type that is not listed gives null: Find then returns a default FeatureData, whose Target
    /// is null.
    /// </summary>
    public SceneObject? GetTargetForType(FeatureUnlockType type) => Array.Find(features, feature => feature.Type == type).Target;

    protected override void OnCreated()
    {
        base.OnCreated();
        initialPosition = holder.AnchoredPosition;
        tapToContinueButton.onClick += OnTapToContinue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        announcement.Cancel();
        tapToContinueButton.onClick -= OnTapToContinue;
    }

    private async Job UpdateAllVisuals(ViewData data, CancellationToken token)
    {
        featureText.TrySetText($"<color=#FFEB00>{data.Title}</color> feature unlocked!");
        await LoadVisuals(data.Type);
        // The entrance is timed from the end of the loading, and taps stay blocked throughout. If
        // loading takes 0.5 s, the first tap counts after 2.35 s. It is not awaited, so Setup
        // finishes before the entrance does.
        InitialAnimation(token).Forget();
    }

    private async Job LoadVisuals(FeatureUnlockType type)
    {
        // Another feature may have been set up while this sprite was loading; a late result must
        // not replace the newer icon.
        if (await AddressableSpriteHandler.LoadSprite(type.ToAddress()) is { } sprite && type == currentFeatureType)
            icon.Sprite = sprite;
    }

    private async Job InitialAnimation(CancellationToken token)
    {
        await CommonTasks.Delay(EntranceSeconds, token);
        animating = false;
    }

    private void OnTapToContinue()
    {
        if (!animating)
            InitiateAnimationFlow(announcement.Restart()).Forget();
    }

    private async Job InitiateAnimationFlow(CancellationToken token)
    {
        animating = true;
        animator.TrySetTrigger(MoveToTargetAnim);
        var target = GetTargetForType(currentFeatureType);
        // Without a target there is no flight and no signal. The popup just waits for
        // moveDuration, then closes.
        if (target.Exists())
        {
            await Fly(holder.Position, target.Position, token);
            // Published on landing, before the closing delay. A flight cancelled on its way does
            // not get here.
            featureIntroduced.Publish(new NewFeatureIntroducedSignal(currentFeatureType));
            await CommonTasks.Delay(delayBeforeClose, token);
        }
        else
        {
            await CommonTasks.Delay(moveDuration, token);
        }

        OnClose();
    }

    /// <summary>
    /// Moves once at the start and then once a frame. At 0.35 of 0.7 seconds the time share is 0.5,
    /// which the linear curve keeps as half the way. The clamp holds a late last frame at 1.
    /// </summary>
    private async Job Fly(Vector3 start, Vector3 end, CancellationToken token)
    {
        for (var elapsed = 0f; elapsed < moveDuration; await Wait.NextFrame(token))
        {
            elapsed += Time.Delta;
            var progress = moveCurve.Evaluate(Scalar.Clamp01(elapsed / moveDuration));
            holder.Position = Bezier.EvaluateArc(start, end, arcHeight, progress);
        }

        // Lands exactly on the target even if the curve does not end at 1, or if moveDuration is 0
        // and the loop never runs.
        holder.Position = end;
    }

    /// <summary>Where the icon of a feature lands.</summary>
    public readonly record struct FeatureData(FeatureUnlockType Type, SceneObject? Target);
}
