using Ruvelle.Engine.UI;
using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.UI;
using static System.FormattableString;

namespace Ruvelle.Game.Screens;

/// <summary>A bar of task points with its reward tiers. Claimed points only count up once their flight has arrived.</summary>
public sealed partial class DayTaskHeaderView : UiComponent
{
    private const float CountUpSeconds = 0.45f;

    /// <summary>Seconds of game time between two looks at the clock.</summary>
    private const float TimerInterval = 0.1f;

    public required Label timerText;
    public required Label currentAmountText;

    /// <summary>Where the points fly to.</summary>
    public required SceneObject target;

    public required Graphic progressFill;

    /// <summary>The markers are spread over its width.</summary>
    public required UiRect progressRectTransform;

    public required DailyTaskRewardEntry[] rewardEntries;
    public required CustomButton claimButton;
    public required SceneObject activeClaimPanel;
    public required Label claimText;

    private readonly RestartableToken updateTokenSource = new();
    private readonly RestartableToken progressAnimTokenSource = new();
    private readonly Queue<int> pendingPoints = [];
    private ViewData currentViewData;
    private int pendingReaches;

    /// <summary>Flights of points that were still in the air when the popup last opened, whose points were dropped then.</summary>
    private int droppedFlights;

    private bool isAnimatingProgress;
    private long displayedCurrent;

    public Action<TaskDayType>? OnClaim { get; set; }

    private bool AwaitsCountUp => isAnimatingProgress || pendingPoints.Count > 0 || pendingReaches != 0;

    public Job Setup(ViewData data)
    {
        currentViewData = data;
        activeClaimPanel.TrySetActive(data.Claimable > 0);
        claimText.TrySetText(data.Claimable > 1 ? "Claim all" : "Claim");
        CountDown(updateTokenSource.Restart()).Forget();
        Display(AwaitsCountUp ? Math.Min(displayedCurrent, data.Max) : data.Current);
        rewardEntries.ShowEach(data.RewardViews, SetupMarker).Forget();
        return Job.Completed;
    }

    public SceneObject GetAnimationTarget() => target;

    public void EnqueuePendingPoints(int points)
    {
        if (points <= 0)
            return;

        pendingPoints.Enqueue(points);
        TryStartCountUp();
    }

    public void NotifyCurrencyFirstReached()
    {
        // Points claimed before the popup last opened were dropped then, but may land after, even after the next claim: their
        // arrival has nothing to count up, and would otherwise hold the bar on an old value, or start the next claim's
        // count-up before its own flight.
        if (droppedFlights > 0)
        {
            droppedFlights--;
            return;
        }

        if (pendingReaches >= pendingPoints.Count)
            return;

        pendingReaches++;
        TryStartCountUp();
    }

    public void ClearPending()
    {
        progressAnimTokenSource.Cancel();
        isAnimatingProgress = false;
        droppedFlights += pendingPoints.Count - pendingReaches;
        pendingPoints.Clear();

        // An arrival without its points would keep the bar waiting, and showing an old value, for good.
        pendingReaches = 0;
    }

    public void ResetUpdateTimer() => updateTokenSource.Cancel();

    protected override void OnCreated() => claimButton.onClick += Claim;

    protected override void OnDestroyed()
    {
        claimButton.onClick -= Claim;
        ResetUpdateTimer();
        ClearPending();
    }

    private void Claim() => OnClaim.TryInvoke(currentViewData.Type);

    private void Display(long points)
    {
        displayedCurrent = points;
        currentAmountText.TrySetText(Invariant($"{points}"));
        progressFill.TrySetFill(ShareOfBar(points));
    }

    /// <summary>The points that the save holds, as far as the bar reaches.</summary>
    private long SavedPoints => Math.Min(currentViewData.Current, currentViewData.Max);

    private float ShareOfBar(long points) => currentViewData.Max < 1 ? 0 : Scalar.Clamp01((float)points / currentViewData.Max);

    private Job SetupMarker(DailyTaskRewardEntry marker, DailyTaskRewardEntry.ViewData tier) =>
        marker.Setup(tier with { PositionX = progressRectTransform.Width * ShareOfBar(tier.Amount) });

    private async Job CountDown(CancellationToken token)
    {
        while (!IsDestroyed)
        {
            timerText.TrySetText((currentViewData.ResetAt - DateTimeExtensions.UtcNow).ToPrettyTimeString());
            await Wait.Seconds(TimerInterval, token);

            // The popup is kept once it has closed, and must not make texts while the player drives.
            while (!IsRunning && !IsDestroyed)
                await Wait.NextFrame(token);
        }
    }

    private void TryStartCountUp()
    {
        if (isAnimatingProgress || pendingReaches <= 0 || !pendingPoints.TryDequeue(out var points))
            return;

        pendingReaches--;
        var goal = Math.Min(displayedCurrent + points, SavedPoints);
        CountUp(displayedCurrent, goal, progressAnimTokenSource.Restart()).Forget();
    }

    private async Job CountUp(long from, long to, CancellationToken token)
    {
        isAnimatingProgress = true;
        for (var elapsed = 0f; from != to && elapsed < CountUpSeconds; await Wait.NextFrame(token))
        {
            elapsed += Time.UnscaledDelta;
            Display(Scalar.RoundToLong(Scalar.Lerp(from, to, Scalar.SmoothStep(0, CountUpSeconds, elapsed))));
        }

        // The save may have moved on meanwhile, as a daily reset does: with nothing more queued, the bar comes to rest on what
        // the save holds.
        Display(pendingPoints.Count > 0 ? to : SavedPoints);
        isAnimatingProgress = false;
        TryStartCountUp();
    }
}
